namespace Quorvel.Playtest;

/// <summary>Finds the tool's plug-in classes, so that a new set of shots or a new showcase needs no registering.</summary>
internal static class Discovery
{
    /// <summary>One instance of every class of this tool that implements <typeparamref name="T"/>, by class name.</summary>
    public static T[] AllOf<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
