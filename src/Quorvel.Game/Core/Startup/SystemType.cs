/// <summary>The device's tier, which decides the frame rate.</summary>
public enum SystemType
{
    LowEnd = 0,
    HighEnd = 2,
}
