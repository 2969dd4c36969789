namespace Quorvel.Content;

/// <summary>The root that outlives the splash, with what every scene shares below it.</summary>
internal static class SystemRootBuilder
{
    public static SystemRoot Build(Scene scene, GameData data)
    {
        var root = scene.Root("SystemRoot");
        var shop = ShopBuilder.Build(scene, data);
        shop.Transform.SetParent(root.Transform);
        return root.Add(new SystemRoot { m_ShopUi = shop });
    }
}
