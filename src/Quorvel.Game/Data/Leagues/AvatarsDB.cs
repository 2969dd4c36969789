namespace Quorvel.Data;

/// <summary>The player's picture and the pictures of the rivals.</summary>
public sealed class AvatarsDB : DataAsset
{
    public required Sprite PlayerAvatar;
    public List<Sprite> Avatars = [];

    public Sprite GetRandomAvatar() => Dice.Pick(Avatars);
}
