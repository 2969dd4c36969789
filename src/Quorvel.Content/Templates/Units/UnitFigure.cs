namespace Quorvel.Content;

/// <summary>The parts of a unit that move.</summary>
/// <param name="Stand">At the feet: it bobs, squashes and lunges.</param>
/// <param name="Pose">At the hips: it leans and falls.</param>
/// <param name="Body">The figure without its weapons.</param>
/// <param name="Weapons">The main weapon first. Each turns about its grip.</param>
internal sealed record UnitFigure(Transform Stand, Transform Pose, SpriteRenderer Body, SpriteRenderer[] Weapons);
