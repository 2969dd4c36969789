namespace Quorvel.Content;

/// <summary>Flying coins. They lie on the screen, so the collector's positions are screen pixels.</summary>
internal static class CoinCollectorBuilder
{
    private const int CoinCount = 18;

    public static CoinCollector Build(Scene scene, GameData data, Vector2 purse)
    {
        var root = scene.ScreenRoot("Coins", ScreenOrder.Banner);
        var coins = new LazyPool<Transform>(CoinCount);
        for (int i = 0; i < CoinCount; i++)
        {
            coins.AddItem(i, root.Transform.AddImage(data.Gold.Icon).Sized(84).Transform);
        }

        // The first coin lands as the gold is credited, a second after the pick-up.
        return root.Add(new CoinCollector
        {
            m_CoinCurrency = data.Gold,
            m_CoinCollectSfx = Sfx.Coins,
            m_CoinPool = coins,
            m_EachShowDelay = 0.06f,
            m_TravelDistance1 = 110,
            m_TravelDistance2 = 50,
            m_TravelDuration1 = 0.3f,
            m_ScaleUpDuration = 0.2f,
            m_MiddleShowDelay = 0.2f,
            m_FinalDestination = new Vector3(purse, 0),
            m_TravelDuration2 = 0.5f,
            m_ScaleDownDuration = 0.9f,
        });
    }
}
