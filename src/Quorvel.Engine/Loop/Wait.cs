namespace Quorvel.Engine;

/// <summary>What a routine yields: how much game time is to pass before it goes on. It never goes on in the same frame.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait NextFrame => default;
}
