namespace Quorvel.UI;

/// <summary>Marks the button of a special unit. It has no behaviour.</summary>
public sealed class SpecialCharacterButton : Component;
