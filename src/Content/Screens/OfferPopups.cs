/*
 * Builds three popups that lie above the completion screen and below the settings, and returns
 * each as the component that runs it. The unlock and skip offers share AddPatientOffer, which lays
 * out the card and returns the portrait and two buttons for the caller to wire; the bonus tool has
 * a card of its own. WatchButton is given the popup's closing button along with the ad placement.
 */
namespace Quimbly.Content;

/// <summary>The three popups that offer something for a rewarded ad.</summary>
internal static class OfferPopups
{
    public static PopUpUnlockLevel AddUnlock(SceneObject parent)
    {
        var popup = parent.AddCanvas("unlock popup", ScreenOrder.Offers);
        var (portrait, watch, close) = AddPatientOffer(popup, "Let me in!", 0x7fd6c8, badge: "open-lock", PopUpUnlockLevel.Placement);
        return popup.Add(new PopUpUnlockLevel { _imageIconLevelUnlock = portrait, _buttonWatchAds = watch, _buttonTurnOff = close });
    }

    public static SkipLevelScreen AddSkip(SceneObject parent)
    {
        var popup = parent.AddCanvas("skip popup", ScreenOrder.Offers);
        var (portrait, watch, close) = AddPatientOffer(popup, "Skip ahead?", 0xff9d6e, badge: "hop", SkipLevelScreen.Placement);
        return popup.Add(new SkipLevelScreen { _imageIconNextLevel = portrait, _buttonWatchAds = watch, _buttonTurnOff = close });
    }

    public static PopUpItemReward AddRewardTool(SceneObject parent)
    {
        var art = Art.Load("Screens/reward");
        var popup = parent.AddCanvas("reward popup", ScreenOrder.Offers);
        var content = popup.AddChild("content");
        // Only the content is switched off, so the popup object with PopUpItemReward on it stays
        // active; the patient offers switch off the whole popup.
        content.Active = false;

        var card = content.AddClipboard("Bonus tool!", 0xff9ccb);
        card.AddImage(art["glow"]).Object.Add(new Pulse { Spin = 20 });
        card.AddImage(art["gift"]).Object.Add<Bob>();
        var skip = card.AddButton(art["skip"], "reward-skip");
        return popup.Add(new PopUpItemReward
        {
            _popUpContent = content,
            _buttonUnlock = WatchButton.AddTo(card, art["watch"], PopUpItemReward.Placement, skip, "reward-unlock"),
            _buttonSkipItem = skip,
        });
    }

    private static (Image Portrait, Button Watch, Button Close) AddPatientOffer(
        SceneObject popup, string title, uint color, string badge, string placement)
    {
        var art = Art.Load("Screens/offer");
        popup.Active = false;
        var card = popup.AddClipboard(title, color);
        card.AddImage(art["frame"]);
        // Starts without a sprite; the caller hands this image to its popup component as the
        // level's icon.
        var portrait = card.AddImage(art["portrait"], null);
        (portrait.CornerRadius, portrait.OutlineColor, portrait.OutlineWidth) = (0.44f, Palette.Plum, 0.06f);
        card.AddImage(art[badge]).Object.Add<Bob>();
        // Made before the watch button, which takes it as an argument.
        var close = card.AddCloseButton();
        return (portrait, WatchButton.AddTo(card, art["watch"], placement, close), close);
    }
}
