/// <summary>Marks an object that is used to try a level out. It has no behaviour.</summary>
public sealed class LevelTester : Component;
