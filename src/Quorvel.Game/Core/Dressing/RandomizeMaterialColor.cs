/// <summary>Gives a set of renderers one colour, drawn from a list.</summary>
public sealed class RandomizeMaterialColor : Component
{
    public required MaterialDrawable[] _renderers;

    /// <summary>At least one.</summary>
    public required Color[] _randomColors;

    public void Apply()
    {
        var block = new MaterialBlock();
        block.SetColor(MaterialProperty.BaseColor, Dice.Pick(_randomColors));
        foreach (var renderer in _renderers)
        {
            renderer.ApplyBlock(block);
        }
    }

    protected override void OnCreate() => Apply();
}
