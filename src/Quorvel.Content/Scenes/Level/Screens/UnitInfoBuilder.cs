/*
 * Builds the unit popup and returns a UnitInfoUi wired to its labels, icons and frames. Build lays
 * out the portrait, the column of level and facts beside it, the row of stats and the notes at the
 * bottom. The small helpers each add one piece and return the parts that change from unit to unit.
 * Texts that depend on the unit start empty, and filling them is left to UnitInfoUi; this class
 * itself sets only the ability icon, by a handler on OnSetup.
 */
namespace Quorvel.Content;

/// <summary>The popup that tells all about one unit, at the station and in the collection.</summary>
internal static class UnitInfoBuilder
{
    private const int DescriptionLines = 2;
    private const float FactsX = 196;
    private const float FactsWidth = 420;
    /// <summary>
    /// The wells at y 318, 154 and 26 are 184, 112 and 112 high. That leaves gaps of 16 and makes
    /// the column run from 410 down to -30, just as the portrait does, so a new height needs new y
    /// values in Build.
    /// </summary>
    private const float FactHeight = 112;

    public static UnitInfoUi Build(Scene scene, GameData data)
    {
        var popup = scene.Popup("Unit info", title: "", height: 1060, width: 940);
        var panel = popup.Panel;

        var portrait = panel.AddBox("Portrait").Sized(380, 440).At(-226, 190);
        var common = portrait.AddFrame(Art.Ui.CardCommon, "COMMON");
        var rare = portrait.AddFrame(Art.Ui.CardRare, "RARE");
        var figure = portrait.AddImage(Art.Units.Knight).Sized(370).At(10, 36);
        figure.Owner.Add(new BreathingObject { m_ScaleFactor = 1.03f, m_Duration = 0.9f });

        var progress = panel.AddImage(Art.Ui.Well).Sized(FactsWidth, 184).At(FactsX, 318);
        var levelLine = progress.AddRow("Level", spacing: 14).At(0, 42);
        levelLine.AddFlowingText("Level", Theme.Large);
        var cards = progress.AddBar(Art.Ui.BarGreen, 296, 56).At(44, -40);
        cards.AddImage(Art.Icons.Cards).Sized(80).At(Anchor.Left, -48, 2);

        var range = panel.AddFact(Art.Icons.RangeAny, y: 154);

        // Covered by the ability, if the unit has one.
        panel.AddImage(Art.Ui.Well).Sized(FactsWidth, FactHeight).At(FactsX, 26).AddText("No special ability", 34, 360).Tinted(Theme.Steel.Base);
        var ability = panel.AddFact(Art.Icons.Star, y: 26);

        var stats = panel.AddRow("Stats", spacing: 16).At(0, -148);
        var notes = panel.AddImage(Art.Ui.Well).Sized(826, 196).At(0, -364);

        // The initializer also builds: its lines run in order, and each AddStat or AddFlowingText
        // puts a new piece on the popup. Health, damage and speed therefore stand in the row as
        // they are listed here.
        var info = popup.Root.Add(new UnitInfoUi
        {
            m_CanvasGroup = popup.Body,
            m_BgButton = popup.Dimmer.Clicking(),
            m_GoBackButton = popup.CloseButton.Clicking(),
            m_PlayerProfileData = data.Player,
            m_NameText = popup.Title,
            m_CommonBg = common,
            m_RareBg = rare,
            m_UnitImage = figure,
            m_LevelText = levelLine.AddFlowingText("", Theme.Large).Tinted(Theme.Gold.Base),
            m_CardsSlider = cards,
            m_CardsText = cards.AddText("", 34, 260).At(0, 1),
            m_RangeIcon = range.Icon,
            m_RangeText = range.Text,
            m_CloseImage = Art.Icons.RangeClose,
            m_FarImage = Art.Icons.RangeFar,
            m_AnyImage = Art.Icons.RangeAny,
            m_SpecialAbility = ability.Box,
            m_SpecialText = ability.Text.Tinted(Theme.Gold.Highlight),
            m_HealthText = stats.AddStat(Art.Icons.Heart, "Health"),
            m_DamageText = stats.AddStat(Art.Icons.Sword, "Damage"),
            m_SpeedText = stats.AddStat(Art.Icons.Clock, "Hits every"),
            m_PointPrefix = '•',
            m_DescriptionTexts = [.. Enumerable.Range(0, DescriptionLines).Select(line => notes.AddNote(line))],
        });
        // UnitInfoUi is given the ability's box and text but not its icon, so the icon is changed
        // here whenever OnSetup is raised.
        info.OnSetup += unit => ability.Icon.Sprite = IconOf(unit.SpecialAbility);
        return info;
    }

    /// <summary>
    /// An ability without a case of its own gets the star, the icon that the fact was built with,
    /// rather than an exception.
    /// </summary>
    private static Sprite IconOf(SpecialAbilityType ability) => ability switch
    {
        SpecialAbilityType.Shield => Art.Icons.Shield,
        SpecialAbilityType.HpBoost => Art.Icons.HpBoost,
        SpecialAbilityType.SpeedBoost => Art.Icons.SpeedBoost,
        SpecialAbilityType.Lifesteal => Art.Icons.Lifesteal,
        SpecialAbilityType.Medic => Art.Icons.Medic,
        SpecialAbilityType.ExtraHit => Art.Icons.ExtraHit,
        SpecialAbilityType.Aoe => Art.Icons.Aoe,
        SpecialAbilityType.BurnDamage => Art.Icons.Burn,
        SpecialAbilityType.FrostDamage => Art.Icons.Frost,
        _ => Art.Icons.Star,
    };

    /// <summary>
    /// Returns the owner, not the image, so that switching it off takes the rarity caption along.
    /// </summary>
    private static SceneObject AddFrame(this Component portrait, Sprite card, string rarity)
    {
        var frame = portrait.AddImage(card).Stretched();
        frame.AddText(rarity, Theme.Body, 280).At(Anchor.Bottom, 0, 36);
        return frame.Owner;
    }

    private static (SceneObject Box, Image Icon, Label Text) AddFact(this Component panel, Sprite icon, float y)
    {
        var well = panel.AddImage(Art.Ui.Well).Sized(FactsWidth, FactHeight).At(FactsX, y);
        return (well.Owner, well.AddImage(icon).Sized(84).At(Anchor.Left, 62, 0), well.AddText("", 40, 284, TextAlign.Left).At(52, 0));
    }

    private static Label AddStat(this Component row, Sprite icon, string caption)
    {
        var well = row.AddImage(Art.Ui.Well).Sized(265, 196);
        well.AddImage(icon).Sized(76).At(0, 50);
        well.AddText(caption, Theme.Small, 230).At(0, -8).Tinted(Theme.Player.Highlight);
        return well.AddText("", 44, 240).At(0, -56);
    }

    private static Label AddNote(this Component notes, int line)
    {
        const float LineHeight = 72;
        var note = notes.AddProse("", 770, LineHeight, TextAlign.Left).At(0, ((DescriptionLines - 1) / 2f - line) * LineHeight);
        note.FontSize = 34;
        return note;
    }
}
