namespace Quorvel.Content;

/// <summary>Every picture by folder and name, such as <c>Art.Icons.Gold</c>. The build writes the properties from the SVG files beside this one.</summary>
public static partial class Art;
