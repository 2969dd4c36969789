namespace Quorvel.UI;

/// <summary>Marks a unit's figure on a screen. It has no behaviour.</summary>
public sealed class UiCharacter : Component;
