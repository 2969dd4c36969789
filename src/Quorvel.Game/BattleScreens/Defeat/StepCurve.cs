namespace Quorvel.UI;

/// <summary>A staircase of values: each key holds until the next, and the first also holds before its time.</summary>
/// <param name="keys">At least one, in ascending order of time.</param>
public sealed class StepCurve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        int step = keys.Length - 1;
        while (step > 0 && keys[step].Time > time)
        {
            step--;
        }

        return keys[step].Value;
    }
}
