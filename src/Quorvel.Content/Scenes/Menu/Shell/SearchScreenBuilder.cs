namespace Quorvel.Content;

/// <summary>The wait for a rival: faces flick past under a magnifying glass while an engine runs down its line, above a tip.</summary>
internal static class SearchScreenBuilder
{
    private const float FaceY = 390;

    public static SearchOpponentUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Search", ScreenOrder.FullScreen);
        body.AddPageBackground();
        body.AddHalo(Theme.Player.Highlight, 1200).At(0, FaceY);
        body.AddRibbon(Art.Ui.RibbonRed, 860).At(0, 770).AddRibbonTitle("FINDING A RIVAL");
        body.AddPassingFaces(data.Avatars);
        body.AddProgressLine();

        var tip = body.AddImage(Art.Ui.Panel).Sized(940, 380).At(0, -470);
        tip.AddRibbon(Art.Ui.RibbonGold, 400).At(Anchor.Top, 0, -6).AddRibbonTitle("TIP");
        var text = tip.AddProse("", 820, 210).At(0, -6);
        text.FontSize = 44;

        return root.Add(new SearchOpponentUi
        {
            m_CanvasGroup = body,
            m_HintDb = data.Hints,
            m_TipText = text,
            m_TipRect = tip.UiRect,
            m_NextTipButton = body.AddTextButton(Art.Ui.SlabBlue, "NEXT TIP", 400, 120).At(0, -760).Clicking(),
        });
    }

    private static void AddPassingFaces(this Component body, AvatarsDB avatars)
    {
        const float Orbit = 120;
        var face = body.AddImage(avatars.Avatars[0]).Sized(420).At(0, FaceY);
        var glass = face.AddImage(Art.Icons.Search).Sized(280);
        face.FollowSearch(Show);

        void Show(float share)
        {
            face.Sprite = avatars.Avatars[(int)(share * 2 * avatars.Avatars.Count) % avatars.Avatars.Count];
            var (sin, cos) = MathF.SinCos(share * 2 * MathF.Tau);
            glass.At(70 + Orbit * cos, -70 + Orbit * sin);
        }
    }

    /// <summary>A bar that fills behind an engine, which reaches the flag as the search ends.</summary>
    private static void AddProgressLine(this Component body)
    {
        const float Reach = 340;
        var line = body.AddBar(Art.Ui.BarGold, 900, 48).At(0, -130);
        line.AddImage(Art.Icons.Flag).Sized(120).At(Anchor.Right, 0, 76);
        var engine = line.AddImage(Art.Menu.Engine).Sized(204, 150);
        line.FollowSearch(share =>
        {
            engine.At(float.Lerp(-Reach, Reach - 40, share), 94);
            line.Value = float.Lerp(0.2f, 1, share);
        });
    }

    /// <summary>Tells how far the search has come, from 0 to 1, in every frame of it.</summary>
    private static void FollowSearch(this Component part, Action<float> show) =>
        part.Owner.Add(new Animator { DefaultClip = new AnimationClip("Search", MainUi.SearchSeconds).Track(show, (0, 0), (1, 1)) });
}
