namespace Quorvel.Mono;

/// <summary>Changes one material value of a renderer through a reused block, keeping the values that other effects have set.</summary>
internal static class MaterialBlocks
{
    public static MaterialBlock[] OneFor(SpriteRenderer[] renderers) => Array.ConvertAll(renderers, _ => new MaterialBlock());

    public static void Write(this MaterialBlock block, MaterialDrawable renderer, int property, float value)
    {
        renderer.ReadBlock(block);
        block.SetFloat(property, value);
        renderer.ApplyBlock(block);
    }

    public static void Write(this MaterialBlock[] blocks, SpriteRenderer[] renderers, int property, float value)
    {
        for (int i = 0; i < renderers.Length; i++)
        {
            blocks[i].Write(renderers[i], property, value);
        }
    }
}
