namespace Quorvel.Engine;

internal enum NudgeKind
{
    Position,
    Rotation,
    Scale,
}

/// <summary>A passing offset that a transform shows on top of its own values.</summary>
internal sealed class Nudge(NudgeKind kind)
{
    public Vector3 Amount { get; set; }

    public void AddTo(ref Vector3 position, ref Quaternion rotation, ref Vector3 scale)
    {
        switch (kind)
        {
            case NudgeKind.Position:
                position += Amount;
                break;
            case NudgeKind.Rotation:
                rotation *= Rotations.FromEuler(Amount);
                break;
            default:
                // A mirrored axis grows outwards too, and one that is scaled to nothing stays so.
                scale += Amount * new Vector3(MathF.Sign(scale.X), MathF.Sign(scale.Y), MathF.Sign(scale.Z));
                break;
        }
    }
}
