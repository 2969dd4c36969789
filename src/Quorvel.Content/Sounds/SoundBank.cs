namespace Quorvel.Content;

/// <summary>Every sound of the game: one group for each name in <see cref="Sfx"/>.</summary>
public static class SoundBank
{
    public static IReadOnlyList<SoundGroup> Groups { get; } =
    [
        .. TouchSounds.Groups,
        .. RewardSounds.Groups,
        .. TrainSounds.Groups,
        .. WeaponSounds.Groups,
        .. UnitSounds.Groups,
        .. BossSounds.Groups,
        .. SkySounds.Groups,
    ];
}
