namespace Quorvel.Content;

/// <summary>The pieces that the offer panels and the bars have in common.</summary>
internal static class PanelPieces
{
    /// <summary>The tick on an offer that has been taken.</summary>
    public static Image AddTakenMark(this Component parent)
    {
        var mark = parent.AddImage(Art.Ui.DiscOutlined).Sized(116).Inactive();
        mark.AddImage(Art.Icons.Check).Sized(84);
        return mark;
    }

    /// <summary>One of the fills that lie on top of each other in a bar's track.</summary>
    public static Image AddBarLayer(this Image track, Sprite fill) => track.AddImage(fill).Stretched(6);

    /// <summary>A button with room for a currency and a price, which its owner sets up.</summary>
    public static EconomyButton AddPricedButton(this Component parent, GameData data, string caption, float width, float height)
    {
        var button = parent.AddSlabButton(Art.Ui.SlabPurple, width, height);
        button.Owner.Name = caption;
        button.OnClick.Bind(AudioManager.DefaultClick);
        var face = button.AddRow("Face", spacing: 14).At(0, Buttons.FaceLift);
        face.AddFlowingText(caption, Theme.Large);
        return button.Owner.Add(new EconomyButton
        {
            m_CoinCurrency = data.Gold,
            m_GemCurrency = data.Gems,
            m_NormalBackground = Art.Ui.SlabGreen,
            m_CoinBackground = Art.Ui.SlabGold,
            m_GemBackground = Art.Ui.SlabPurple,
            m_Button = button,
            m_ButtonBackground = button.Face!,
            m_Icon = face.AddImage(data.Gems.Icon).Sized(height * 0.56f),
            m_Text = face.AddFlowingText("", Theme.Large),
        });
    }
}
