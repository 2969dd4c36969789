/*
 * Builds the chest from one picture whose look and pose vary separately. The SpriteLibrary holds
 * the look (wooden, premium or gold), and the SpriteResolver picks the shut or open sprite from it
 * by name. The animator's clips only name poses and set the scale, so the same two clips serve
 * every look. GetComps runs once the Chest has been added with its references filled in.
 */
namespace Quorvel.Content;

/// <summary>A chest that slides into a level, waits for a tap under a pointing hand, bursts open and leaves.</summary>
internal static class WorldChestTemplate
{
    private const string Shut = "shut";
    private const string Open = "open";
    /// <summary>
    /// Both durations go to the clip and to the Chest, so change them here to keep the two in step.
    /// </summary>
    private const float OpenSeconds = 1;
    private const float CloseSeconds = 0.3f;

    public static Template<Chest> Template { get; } = new(Build);

    private static Chest Build()
    {
        var root = SceneObject.Create("Chest");
        root.Transform.LocalPosition = new Vector3(0, 0, 4);
        root.Add(new Collider2D { Size = new Vector3(6, 4, 5) });

        SpriteSet[] looks = [Look(Art.Rewards.ChestWooden, Art.Rewards.ChestWoodenOpen), Look(Art.Rewards.ChestPremium, Art.Rewards.ChestPremiumOpen)];
        var library = root.Add(new SpriteLibrary { Set = looks[0] });
        var picture = root.AddSprite(looks[0][Shut], WorldOrder.Sky);
        var poses = picture.Owner.Add(new SpriteResolver { Library = library, Renderer = picture, Pose = Shut });
        var hand = root.AddSprite(Art.Ui.Hand, WorldOrder.Number);

        var chest = root.Add(new Chest
        {
            m_SpriteLibrary = library,
            m_ChestLibraries = looks,
            m_GoldChestLibrary = Look(Art.Rewards.ChestGold, Art.Rewards.ChestGoldOpen),
            m_Animator = AddClips(poses),
            m_OpenParticle = root.AddEmitter("Coins", UiEffects.CoinFountain, WorldOrder.Sky + 1),
            m_HandTransform = hand.Transform,
            m_HandRenderer = hand,
            m_ChestMoveDuration = 0.7f,
            m_OpenAnimationDuration = OpenSeconds,
            m_CloseAnimationDuration = CloseSeconds,
            m_HideX = 18,
            m_SlideSound = Sfx.ChestSlide,
            m_OpenSound = Sfx.ChestOpen,
            m_CloseSound = Sfx.ChestClose,
        });
        chest.GetComps();
        return chest;
    }

    /// <summary>
    /// Each look needs both keys, since Lid asks for either.
    /// </summary>
    private static SpriteSet Look(Sprite shut, Sprite open) => new() { [Shut] = shut, [Open] = open };

    private static Animator AddClips(SpriteResolver poses)
    {
        // Key times are shares of the clip: the lid is fully up after 0.2 of a second here, and
        // fully down after 0.18 when closing (0.6 of 0.3). Both squash tracks end at 1, which
        // leaves the chest undistorted.
        return poses.Owner.Add(new Animator())
            .On("OpenChest", new AnimationClip("Open", OpenSeconds).Track(Lid, (0, 0), (0.2f, 1)).Track(Squash, (0, 1), (0.1f, 0.8f), (0.25f, 1.15f), (0.45f, 1)))
            .On("CloseChest", new AnimationClip("Close", CloseSeconds).Track(Lid, (0, 1), (0.6f, 0)).Track(Squash, (0, 1), (0.5f, 0.85f), (1, 1)));

        // There is no picture in between, so the track's value flips the pose once it passes one
        // half.
        void Lid(float opening) => poses.Show(opening > 0.5f ? Open : Shut);

        // Width and height add up to 2: a height of 0.8 gives a width of 1.2.
        void Squash(float height) => poses.Transform.LocalScale = new Vector3(2 - height, 1, height);
    }
}
