namespace Quorvel.Engine;

/// <summary>Gives each name one small number, so that per-frame code compares ints instead of strings.</summary>
internal static class NameIds
{
    private static readonly Dictionary<string, int> Ids = [];

    public static int Of(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out int id))
            {
                Ids[name] = id = Ids.Count + 1;
            }

            return id;
        }
    }
}
