/*
 * Lays out a level map and, around it, small interface components that are each shown at work.
 * Build creates them all and binds the GO button to the map's own start method. The local iterator
 * Script then sets up the cards, starts the animations and clicks the buttons; it uses the map,
 * the tab and both buttons straight from Build's variables.
 */
namespace Quorvel.Playtest;

internal sealed class LevelMapShowcase : IShowcase
{
    private const int Stops = 6;
    private const int CurrentLevel = 3;

    public string Name => "level-map";

    public string Summary => "The level map with a prize bubble, a counting stat, two-state tabs, a waving title and sounding buttons.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        scene.AddAudio();
        var map = LevelMapBuilder.Build(scene, Stops);
        map.Owner.Add(new CanvasScaler());
        map.Owner.Add(new TabletScaler());
        map.Owner.Add(new CanvasInitializer());
        var body = map.m_CanvasGroup;
        body.AddRow("Title", spacing: 0).At(0, 780).Owner
            .Add(new TextScaleAnimation
            {
                m_Text = "JOURNEY",
                m_FontSize = 110,
                m_CharacterRectSizeFactor = 0.95f,
                m_ScaleFactor = 1.3f,
                m_EachAnimationDelay = 0.12f,
                m_AutoStart = true,
            })
            .MakeText();

        body.AddImage(Art.Units.Knight).Sized(360).At(230, 100).Owner.Add(new UiCharacter());
        var tab = body.AddTwoStateTab("MAP").At(230, -330);

        var whistle = body.AddTextButton(Art.Ui.SlabGreen, "WHISTLE", 420, 130).At(-240, -780);
        whistle.Owner.Add(new SoundTester { m_Button = whistle, m_Sound = Sfx.TrainWhistle });
        whistle.Owner.Add(new SpecialCharacterButton());
        var go = body.AddTextButton(Art.Ui.SlabGold, "GO", 420, 130).At(240, -780);
        go.Owner.Add(new ButtonClickSound { m_Button = go, m_ClickSound = Sfx.PlayButton });
        go.Owner.Add(new ScaleDownOnTouch());
        // The script's last wait relies on this binding, as the click on GO is what should make
        // the map go away.
        go.OnClick.Bind(map.OnBattleStart);
        // The body of Script does not run yet, but its arguments are evaluated here, so the bubble
        // and the stat row are built along with the scene.
        return Script(body.AddPrizeBubble().At(230, 480), body.AddStatRow().At(230, -170));

        IEnumerable<Cue> Script(ProgressionChunk prize, StatInfoUi stat)
        {
            foreach (var (index, card) in map.m_AvailableLevelCards.Index())
            {
                // Index counts from 0 and levels from 1: levels 1 and 2 are completed, 3 is the
                // current one and 6 is special.
                int level = index + 1;
                card.Setup(level, level == CurrentLevel, isCompleted: level < CurrentLevel, isSpecial: level == Stops, Art.Icons.Skull);
            }

            map.ChangeYPosition(-20);
            prize.ShowBubble(Art.Rewards.ChestPremium);
            stat.SyncStatInfo("Health", 1600, animate: true);
            tab.Select();
            yield return Cue.Click(whistle);
            yield return Cue.Wait(1.5f);
            yield return Cue.Picture("map");
            // Left until after the picture, which is to have the bubble up and the tab selected.
            prize.HideBubble();
            tab.Unselect();
            yield return Cue.Click(go);
            yield return Cue.Until(() => !map.IsShown());
        }
    }
}
