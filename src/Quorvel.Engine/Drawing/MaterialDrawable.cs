namespace Quorvel.Engine;

/// <summary>A world picture with material effects: a shared <see cref="Material"/>, overridden by values of its own.</summary>
public abstract class MaterialDrawable : WorldDrawable
{
    private MaterialBlock? _block;

    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    /// <summary>Copies this renderer's own values into <paramref name="block"/>.</summary>
    public void ReadBlock(MaterialBlock block) => block.CopyFrom(_block);

    /// <summary>Replaces this renderer's own values with a copy of <paramref name="block"/>.</summary>
    public void ApplyBlock(MaterialBlock block) => (_block ??= new MaterialBlock()).CopyFrom(block);

    /// <summary>The number in force for a <see cref="MaterialProperty"/>, if one is set.</summary>
    public float? GetNumber(int property) => _block?.GetNumber(property) ?? Material?.GetNumber(property);

    public Color? GetColor(int property) => _block?.GetColor(property) ?? Material?.GetColor(property);

    public Sprite? GetTexture(int property) => _block?.GetTexture(property) ?? Material?.GetTexture(property);
}
