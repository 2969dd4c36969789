/*
 * Writes each request down as text through Record, so no motor moves and only the latest 256
 * requests remain readable in Calls.
 */
namespace Quorvel.Engine;

/// <summary>The vibration motor.</summary>
public sealed class Vibration : CallRecord
{
    public static Vibration Current => Runtime.Current.Vibration;

    public void Initialize() => Record("initialize");

    public void Pop() => Record("pop");

    public void Peek() => Record("peek");

    public void Nope() => Record("nope");

    public void Vibrate(long milliseconds) => Record($"vibrate {milliseconds}");
}
