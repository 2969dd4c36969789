namespace Quorvel.Playtest;

/// <summary>Clicks, double-clicks, drags and scrolls all over the game, and now and then does what moves it on.</summary>
internal sealed class MonkeyBot(MatchGame game) : Bot(game)
{
    private const double SensibleShare = 0.12;

    /// <summary>It roams each visit of the menu for up to this long before it looks for Play.</summary>
    private const double MostRoamingSeconds = 90;

    // Its own, so that its whims do not use up the game's random numbers.
    private readonly Random _random = new(game.Setup.Seed);
    private Scene? _scene;
    private double _roamsUntil;

    private Pointer Pointer => Game.Runtime.Pointer;

    private bool IsRoaming => _scene?.BuildIndex == Constants.MAIN_MENU_SCENE_INDEX && Time.Now < _roamsUntil;

    public override void Act()
    {
        if (_scene != Game.Runtime.Scenes.Active)
        {
            (_scene, _roamsUntil) = (Game.Runtime.Scenes.Active, Time.Now + _random.NextDouble() * MostRoamingSeconds);
        }

        if (!IsRoaming && _random.NextDouble() < SensibleShare)
        {
            Pointer.Cancel();
            base.Act();
            return;
        }

        Misbehave();
        Game.Run(Math.Pow(_random.NextDouble(), 3) * 2);
    }

    protected override void ActAtStation() => PlaceOrDepart(slots => Pick([.. slots]));

    /// <summary>Having thrown out its whole deck, it has to take a unit back before Play works.</summary>
    protected override void ActInMenu()
    {
        var page = Game.Find<UnitManagementUi>();
        var card = page.m_CommonCards[0];
        if (!page.IsDeckEmpty() || !page.IsShown())
        {
            base.ActInMenu();
        }
        else if (!ClickIfReachable(card.m_EquipButton))
        {
            ClickIfReachable(Game.Unfold(card).m_EquipButton);
        }
    }

    private void Misbehave()
    {
        switch (_random.Next(10))
        {
            case 0:
                Game.Click(AnyPoint());
                break;
            case 1:
                Pointer.Wheel(AnyPoint(), _random.Next(-8, 9));
                break;
            case 2:
                // It keeps holding on until its next press.
                Game.Hold(AnyHandle(), AnyDropPoint());
                break;
            case 3 or 4:
                Game.Drag(AnyHandle(), AnyDropPoint());
                break;
            default:
                Game.Click(AnyButton(), times: _random.Next(4) == 0 ? 2 : 1);
                break;
        }
    }

    private T Pick<T>(List<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private Vector2 AnyOf(IEnumerable<Component> things) => things.ToList() is { Count: > 0 } list ? HeadlessGame.PointOf(Pick(list)) : AnyPoint();

    private Vector2 AnyHandle() => AnyOf(Game.Runtime.Scenes.FindAll<IDragHandler>().Cast<Component>());

    private Vector2 AnyDropPoint() =>
        _random.Next(4) == 0 ? AnyPoint() : AnyOf(Game.Runtime.Scenes.FindAll<Collider>()) - new Vector2(0, Constants.CHARACTER_OFFSET_FROM_TOUCH);

    /// <summary>Mostly one that answers. Play is left alone while it roams.</summary>
    private Vector2 AnyButton()
    {
        var play = IsRoaming ? Game.Find<MainUi>().m_PlayButton : null;
        var buttons = Game.Runtime.Scenes.FindAll<Button>().Where(button => button != play).OrderBy(_ => _random.Next());
        return buttons.FirstOrDefault(button => IsReachable(button) || _random.Next(40) == 0) is { } chosen ? HeadlessGame.PointOf(chosen) : AnyPoint();
    }
}
