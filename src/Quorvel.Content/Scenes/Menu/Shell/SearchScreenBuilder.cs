namespace Quorvel.Content;

/// <summary>The wait for a rival: faces flick past under a magnifying glass, above a tip.</summary>
internal static class SearchScreenBuilder
{
    public static SearchOpponentUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Search", ScreenOrder.FullScreen);
        body.AddPageBackground();
        body.AddHalo(Theme.Player.Highlight, 1200).At(0, 200);
        body.AddRibbon(Art.Ui.RibbonRed, 860).At(0, 680).AddRibbonTitle("FINDING A RIVAL");
        body.AddPassingFaces(data.Avatars);

        var tip = body.AddImage(Art.Ui.Panel).Sized(940, 380).At(0, -440);
        tip.AddRibbon(Art.Ui.RibbonGold, 400).At(Anchor.Top, 0, -6).AddRibbonTitle("TIP");
        var text = tip.AddProse("", 820, 210).At(0, -6);
        text.FontSize = 44;

        return root.Add(new SearchOpponentUi
        {
            m_CanvasGroup = body,
            m_HintDb = data.Hints,
            m_TipText = text,
            m_TipRect = tip.UiRect,
            m_NextTipButton = body.AddTextButton(Art.Ui.SlabBlue, "NEXT TIP", 400, 120).At(0, -730).Clicking(),
        });
    }

    private static void AddPassingFaces(this Component body, AvatarsDB avatars)
    {
        const float SecondsForAll = 4;
        const float Orbit = 120;
        var face = body.AddImage(avatars.Avatars[0]).Sized(420).At(0, 200);
        var glass = face.AddImage(Art.Icons.Search).Sized(280);
        face.Owner.Add(new Animator { DefaultClip = new AnimationClip("Search", SecondsForAll) { Loops = true }.Track(Show, (0, 0), (1, 1)) });

        void Show(float share)
        {
            face.Sprite = avatars.Avatars[(int)(share * 2 * avatars.Avatars.Count) % avatars.Avatars.Count];
            var (sin, cos) = MathF.SinCos(share * 2 * MathF.Tau);
            glass.At(70 + Orbit * cos, -70 + Orbit * sin);
        }
    }
}
