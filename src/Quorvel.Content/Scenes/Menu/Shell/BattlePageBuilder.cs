/*
 * Builds the menu's battle page and returns it with the buttons that other builders give their
 * actions. Build makes the closed page, adds the Play button and a button for each chest slot, and
 * wires them into a MainUi together with the bar, profile texts, unit screen and chest screen it
 * receives, so those must be built first. The search screen is built along the way, as a screen of
 * its own. The side and help buttons leave here without an action: the wheel, for instance, binds
 * its popup to the button passed to it as opener.
 */
using ui;

namespace Quorvel.Content;

/// <summary>The battle page, and the buttons on it that other screens bind themselves to.</summary>
internal sealed record BattlePage(MainUi Page, Button Daily, Button Wheel, Button Upgrades, Button Workshop, Button Help);

/// <summary>The page in front of the menu's world: Play, the waiting chests, and the ways to everything else.</summary>
internal static class BattlePageBuilder
{
    private const float SideX = 430;
    private const float UpperY = -214;
    private const float LowerY = -416;

    public static BattlePage Build(Scene scene, GameData data, BottomBarUI bar, ProfileTexts profile, UnitManagementUi units, ChestUi chest)
    {
        var (root, body) = scene.ClosedScreen("Battle page", ScreenOrder.Page);

        var play = body.AddPlayButton(y: -322);

        var page = root.Add(new MainUi
        {
            m_CanvasGroup = body,
            m_PlayButton = play,
            m_PlayButtonSound = Sfx.PlayButton,
            m_UnitManagementUi = units,
            m_BottomBarUI = bar,
            m_SearchOpponentUi = SearchScreenBuilder.Build(scene, data),
            m_PlayerProfileData = data.Player,
            m_NameText = profile.Name,
            m_CupText = profile.Cups,
            m_RankCurrency = data.RankPoints,
            m_RankText = profile.RankPoints,
            m_ChestUi = chest,
            m_PremiumChestButtons = [.. Enumerable.Range(0, Constants.MAX_CHEST_COUNT).Select(slot => body.AddChestSlot(slot))],
        });

        // The names given here serve as both object name and caption, and the four buttons mirror
        // each other around the middle: x is -430 or 430.
        return new BattlePage(
            page,
            Daily: body.AddSideButton("Daily", Art.Icons.Calendar).At(-SideX, UpperY),
            Wheel: body.AddSideButton("Wheel", Art.Icons.Wheel).At(-SideX, LowerY),
            Upgrades: body.AddSideButton("Upgrades", Art.Icons.Upgrade).At(SideX, UpperY),
            Workshop: body.AddSideButton("Workshop", Art.Icons.Anvil).At(SideX, LowerY),
            Help: body.AddHelpButton().At(466, 570));
    }

    /// <summary>A small slab, enlarged as a whole, so that its lip and outline grow with it.</summary>
    private static Button AddPlayButton(this Component body, float y)
    {
        // The scale sits on the holder and the breathing on the button inside it, so the two don't
        // compete for one transform. The slab of 356 by 148 shows at about 570 by 237.
        const float Enlargement = 1.6f;
        var holder = body.AddBox("Play").At(0, y);
        holder.SetScale(Enlargement);
        var button = holder.AddTextButton(Art.Ui.SlabGold, "PLAY", 356, 148);
        button.AddShine();
        button.Owner.Add(new BreathingObject { m_ScaleFactor = 1.025f, m_Duration = 0.9f });
        return button;
    }

    private static Button AddHelpButton(this Component body)
    {
        var button = body.AddImage(Art.Icons.Help).Sized(96).AsButton().Clicking();
        button.AddText("Guide", 32, 140).At(Anchor.Bottom, 0, -12);
        return button;
    }

    private static Button AddSideButton(this Component body, string name, Sprite icon)
    {
        var button = body.AddSlabButton(Art.Ui.SlabNavy, 148, 140).Clicking();
        button.Owner.Name = name;
        button.AddImage(icon).Sized(100).At(0, 12);
        button.AddText(name, 32, 200).At(Anchor.Bottom, 0, -6);
        return button;
    }

    /// <summary>An empty slot that says how to fill it, and the chest that covers it.</summary>
    private static Button AddChestSlot(this Component body, int slot)
    {
        // Slots count from 0, so slots 0, 1 and 2 stand at x -320, 0 and 320. The row is centred
        // for three slots; with another MAX_CHEST_COUNT the offset of 1 has to change too.
        var place = body.AddImage(Art.Ui.Plain).Sized(292, 196).At((slot - 1) * 320, -632).Tinted(Theme.Heal.Shade with { A = 0.55f });
        place.AddImage(Art.Rewards.ChestPremium).Sized(140).At(0, 26).Greyed().Tinted(Theme.Heal.Highlight with { A = 0.45f });
        place.AddText("Win a match", Theme.Small, 250).At(0, -62);

        // The chest button is a child of the empty slot and 8 larger in both directions, so while
        // active it covers the slot with 4 to spare on either side. With the button inactive, the
        // greyed chest and its hint show.
        var button = place.AddSlabButton(Art.Ui.SlabNavy, 300, 204);
        button.AddImage(Art.Fx.Glow).Sized(270).At(0, 14).Tinted(Theme.Elixir.Highlight with { A = 0.7f });
        // Later slots bob more slowly, at 0.7, 0.8 and 0.9 seconds for the first three, which
        // keeps the chests from moving in step.
        button.AddImage(Art.Rewards.ChestPremium).Sized(196).At(0, 30).Owner
            .Add(new HoverUI { m_Delta = 10, m_Duration = 0.7f + slot * 0.1f, m_EaseSetting = Ease.InOutSine });
        button.AddParticles(UiEffects.Twinkles(240, 160, perSecond: 2), playsOnEnable: true);
        button.AddImage(Art.Ui.SlabGreen).Sized(190, 84).At(Anchor.Bottom, 0, 30).AddCaption("OPEN");
        return button;
    }
}
