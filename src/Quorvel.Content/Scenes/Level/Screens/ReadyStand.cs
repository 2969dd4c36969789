namespace Quorvel.Content;

/// <summary>Keeps Ready small and off the train while cards fill the tray, and brings it to the tray's middle when they are gone.</summary>
internal sealed class ReadyStand : Component, IUpdate
{
    private const float AsideScale = 0.62f;
    private const float TravelSeconds = 0.3f;

    // From 0, aside, to 1, in the tray.
    private float _progress;

    public required SceneObject CardHolder { get; init; }

    public required Vector2 Aside { get; init; }

    public required Vector2 InTray { get; init; }

    public void Update()
    {
        _progress = CardHolder.IsActive ? 0 : MathF.Min(1, _progress + Time.Delta / TravelSeconds);
        float eased = 1 - (1 - _progress) * (1 - _progress);
        UiRect.AnchoredPosition = Vector2.Lerp(Aside, InTray, eased);
        Transform.SetScale(float.Lerp(AsideScale, 1, eased));
    }
}
