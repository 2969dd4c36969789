using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Content;

/// <summary>Rejects what is being read. The <see cref="DataReader"/> adds which file and entry that is.</summary>
internal static class Rule
{
    public static void Require([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
        {
            throw new InvalidDataException(problem);
        }
    }

    public static void RequireSound(string name) => Require(SoundBank.Groups.Any(group => group.Name == name), $"there is no sound '{name}'.");

    public static T RequireName<T>(string name)
        where T : struct, Enum
    {
        Require(Enum.IsDefined(typeof(T), name), $"there is no {typeof(T).Name} '{name}'.");
        return Enum.Parse<T>(name);
    }
}
