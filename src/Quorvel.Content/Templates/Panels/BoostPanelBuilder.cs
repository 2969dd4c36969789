/*
 * Puts together a closed popup screen and hands its parts to a BoostStatUi on the screen's root.
 * Build lays out the header, two cards, the buttons and the stats slab through the private
 * helpers, then passes the finished widgets to Entrance, which makes the clip that moves them in.
 * Labels start empty and the components added beside them hold the references, so the builder
 * decides only structure and resting places. The position constants are shared by Build and
 * Entrance.
 */
namespace Quorvel.Content;

/// <summary>The boost panel: the cleared wave, two offers and the player's stats. Its scene needs a <see cref="PlayerMono"/>.</summary>
internal static class BoostPanelBuilder
{
    /// <summary>
    /// The header gets this many dots whatever the level holds; the level itself goes to
    /// WaveInfoUi.
    /// </summary>
    private const int MostRounds = 6;
    /// <summary>
    /// The resting places are used twice, once when a widget is laid out and once as the last key
    /// of its track in Entrance. Keeping them in constants makes the clip end exactly where the
    /// layout put things.
    /// </summary>
    private const float HeaderY = 740;
    private const float CardX = 245;
    private const float CardY = 220;
    private const float ButtonY = -210;
    private const float StatsY = -590;

    /// <summary>A row shows a stat as it is stored, so these are the stats that are stored in the units they are read in.</summary>
    private static readonly PowerupTypes[] Rows = [PowerupTypes.Damage, PowerupTypes.MaxHealth, PowerupTypes.S_CritChance];

    public static BoostStatUi Build(Scene scene, GameData data, BattleProgressionData level)
    {
        var (root, body) = scene.ClosedScreen("Boosts", ScreenOrder.Popup);
        body.AddFill(Theme.Dim).Solid();
        body.AddHalo(Theme.Player.Highlight, 1300).At(0, CardY);

        var header = WaveInfo(body, level).At(0, HeaderY);
        var left = Card(body, Art.Ui.CardCommon).At(-CardX, CardY);
        var right = Card(body, Art.Ui.CardRare).At(CardX, CardY);

        // This button and the one below it share one spot. The second starts inactive, and the two
        // would cover each other if both were active.
        var getAll = body.AddPricedButton(data, "BOTH", 560, 140).At(0, ButtonY);
        getAll.AddShine();
        var close = body.AddTextButton(Art.Ui.SlabBlue, "CONTINUE", 520, 140).At(0, ButtonY).Inactive();
        close.OnClick.Bind(AudioManager.DefaultClick);

        var stats = body.AddImage(Art.Ui.Panel).Sized(920, 500).At(0, StatsY);
        stats.AddText("YOUR STATS", Theme.Body, 600).At(Anchor.Top, 0, -72).Tinted(Theme.Gold.Base);

        // The animator starts disabled with the entrance as its default clip, so building the
        // panel does not play it. Stat rows are 112 apart and 100 high, which leaves gaps of 12:
        // they sit at -162, -274 and -386 below the slab's top, in the order of Rows.
        return root.Add(new BoostStatUi
        {
            m_CanvasGroup = body,
            m_Animator = root.Add(new Animator { Enabled = false, DefaultClip = Entrance(header, left, right, getAll, stats) }),
            m_Level = level,
            m_BoostUiSound = Sfx.PanelOpen,
            m_WaveInfo = header,
            m_LeftCard = left,
            m_RightCard = right,
            m_GetAll = getAll,
            m_CloseButton = close,
            m_CloseButtonBreathing = close.Owner.Add(new BreathingObject { m_AutoStart = false, m_ScaleFactor = 1.06f, m_Duration = 0.8f }),
            m_Stats = [.. Rows.Select((type, row) => StatRow(stats, data.Powerup(type)).At(Anchor.Top, 0, -162 - row * 112))],
        });
    }

    /// <summary>
    /// Key times are shares of the clip, which lasts one second. The header drops from 1200 to 716,
    /// 24 past its place, and settles at 740. Both cards wait at 800 until 0.15, overshoot to 229
    /// and end at 245; the left one negates x, so the pair mirrors. At sets both coordinates, so
    /// every track must repeat the one that stays still. The button is scaled instead of moved, and
    /// stays at zero until 0.65.
    /// </summary>
    private static AnimationClip Entrance(Component header, Component left, Component right, Component getAll, Component stats) =>
        new AnimationClip(BoostStatUi.EntranceClip, 1)
            .Track(y => header.At(0, y), (0, 1200), (0.3f, HeaderY - 24), (0.42f, HeaderY))
            .Track(x => left.At(-x, CardY), (0, 800), (0.15f, 800), (0.5f, CardX - 16), (0.62f, CardX))
            .Track(x => right.At(x, CardY), (0, 800), (0.15f, 800), (0.5f, CardX - 16), (0.62f, CardX))
            .Track(y => stats.At(0, y), (0, -1300), (0.3f, -1300), (0.7f, StatsY))
            .Track(getAll.Transform.SetScale, (0, 0), (0.65f, 0), (0.88f, 1.1f), (1, 1));

    private static WaveInfoUi WaveInfo(Component parent, BattleProgressionData level)
    {
        // The ring is a child of the header and not of the row, so the row does not space it as
        // one more dot. It has the row's height of -116 and, at 92 against 56, fits around a dot.
        var header = parent.AddBox("Wave info");
        var dots = header.AddRow("Dots", spacing: 36).At(0, -116);
        return header.Owner.Add(new WaveInfoUi
        {
            m_LevelDataSo = level,
            m_WaveText = header.AddRibbon(Art.Ui.RibbonBlue, 820).AddRibbonTitle(""),
            m_WaveImages = [.. Enumerable.Range(0, MostRounds).Select(_ => dots.AddImage(Art.Ui.DiscOutlined).Sized(56))],
            m_CircleImage = header.AddImage(Art.Fx.Ring).Sized(92).At(0, -116).Tinted(Theme.Gold.Highlight),
            m_ActiveColor = Theme.Gold.Base,
            m_InactiveColor = Theme.Steel.Shade,
        });
    }

    /// <summary>
    /// The free button, the ad button and the tick share one place at the bottom. The last two
    /// start inactive, so a new card shows FREE.
    /// </summary>
    private static BoostCardUi Card(Component parent, Sprite frame)
    {
        var card = parent.AddImage(Art.Ui.SlabNavy).Sized(450, 640);
        // Half of its height plus 18 puts the picture 18 below the card's top, the same margin as
        // at its sides: (450 - 414) / 2.
        var picture = card.AddImage(frame).Sized(414, 440).At(Anchor.Top, 0, -238);
        var icon = picture.AddImage(Art.Icons.Star).Sized(260).At(0, 30);
        var details = picture.AddImage(Art.Ui.Well).Stretched(16, 16, 16, 74);
        var info = card.AddImage(Art.Icons.Info).Sized(Theme.MinButtonSize).At(Anchor.TopRight, -30, -30).AsButton();
        info.OnClick.Bind(() => AudioManager.Play(Sfx.Info));

        return card.Owner.Add(new BoostCardUi
        {
            m_MainIcon = icon,
            m_StatText = picture.AddText("", Theme.Body, 340).At(Anchor.Bottom, 0, 38),
            m_DetailsButton = info,
            m_DetailsPanel = details.Owner,
            m_DetailsText = details.AddProse("", 320, 280),
            m_FreeButton = card.AddTextButton(Art.Ui.SlabGreen, "FREE", 380, 124).At(Anchor.Bottom, 0, 100),
            m_FreeAdButton = card.AddAdButton(Art.Ui.SlabGold, "GET", 380, 124).At(Anchor.Bottom, 0, 100).Inactive(),
            m_DonePanel = card.AddTakenMark().At(Anchor.Bottom, 0, 100).Owner,
            m_BoostConfirmSound = Sfx.BoostConfirm,
        });
    }

    private static StatBlockUi StatRow(Component parent, PowerupData powerup)
    {
        var row = parent.AddImage(Art.Ui.Well).Sized(800, 100);
        return row.Owner.Add(new StatBlockUi
        {
            m_PowerUp = powerup,
            m_Icon = row.AddImage(powerup.Icon).Sized(80).At(Anchor.Left, 66, 0),
            m_StatName = row.AddText("", Theme.Body, 400, TextAlign.Left).At(Anchor.Left, 330, 0),
            m_Value = row.AddText("", 50, 180, TextAlign.Right).At(Anchor.Right, -130, 0),
        });
    }
}
