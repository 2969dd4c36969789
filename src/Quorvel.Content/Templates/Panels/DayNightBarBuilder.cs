/*
 * Builds a HUD slab with a slider and three round markers on it, and gives them to a ProgressUi on
 * the screen's root. Stop makes each marker and returns its parts, from which Build picks those
 * that ProgressUi takes. The markers are children of the bar and are placed by their share of its
 * width.
 */
namespace Quorvel.Content;

/// <summary>The bar of a round's day, night and reward. It reads the round from the level, so it needs a level scene.</summary>
internal static class DayNightBarBuilder
{
    private const float BarWidth = 680;
    /// <summary>
    /// Places the moon and is also the slider value given to ProgressUi for the day, so the fill
    /// reaches the marker at the value where the day ends.
    /// </summary>
    private const float DayShare = 0.35f;

    public static ProgressUi Build(Scene scene, float belowTop)
    {
        var (root, body) = scene.OpenScreen("Day and night", ScreenOrder.Hud);
        var slab = body.AddImage(Art.Ui.SlabNavy).Sized(880, 240).At(Anchor.Top, 0, -belowTop);
        var bar = slab.AddBar(Art.Ui.BarGold, BarWidth, 52).At(0, -26);
        var day = Stop(bar, 0, Art.Icons.Sun, Theme.Player.Highlight);
        var night = Stop(bar, DayShare, Art.Icons.Moon, Theme.Elixir.Shade);
        var reward = Stop(bar, 1, Art.Rewards.ChestWooden, Theme.Gold.Base);

        return root.Add(new ProgressUi
        {
            m_CanvasGroup = body,
            m_DayNightText = slab.AddText("", 44, 600).At(0, 72),
            m_MainSlider = bar,
            m_MainSliderFillImage = bar.Fill.Owner.Get<Image>(),
            m_SliderValueForDay = DayShare,
            m_DayFillSprite = Art.Ui.BarGold,
            m_NightFillSprite = Art.Ui.BarPurple,
            m_DayRect = day.Marker,
            m_DayFillImage = day.Fill,
            m_NightRect = night.Marker,
            m_NightFillImage = night.Fill,
            m_RewardIconRect = reward.Icon,
            m_RewardFillImage = reward.Fill,
            m_ChestSprite = Art.Rewards.ChestWooden,
            m_DoorSprite = Art.Icons.Door,
            m_BossSprite = Art.Icons.Skull,
        });
    }

    /// <summary>A round marker at that share of the bar, which fills like a clock.</summary>
    private static (UiRect Marker, Image Fill, UiRect Icon) Stop(Slider bar, float share, Sprite icon, Color color)
    {
        // The bar's middle is x = 0, so a share is shifted by a half: 0 gives -340, 0.35 gives
        // -102 and 1 gives 340.
        var marker = bar.AddImage(Art.Ui.DiscOutlined).Sized(124).At((share - 0.5f) * BarWidth, 0).Tinted(Theme.Panel.Highlight);
        // The coloured disc is 18 smaller than the marker, which leaves a rim of 9, and the icon
        // is added after it so that it stays visible above the fill.
        var fill = marker.AddImage(Art.Ui.Disc).Sized(106).Tinted(color);
        fill.FillDirection = FillDirection.Clockwise;
        return (marker.UiRect, fill, marker.AddImage(icon).Sized(86).UiRect);
    }
}
