namespace Quorvel.Content;

/// <summary>Gives the image on its object the opponent's face. The name decides it, so every screen shows the same one.</summary>
internal sealed class OpponentAvatar : Component
{
    public required AvatarsDB Avatars { get; init; }

    protected override void OnStart()
    {
        string name = ProgressionManager.GetP2Player().GetProfileData().PName;
        Owner.Get<Image>().Sprite = Avatars.Avatars[name.Sum(letter => letter) % Avatars.Avatars.Count];
    }
}
