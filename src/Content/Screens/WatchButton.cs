namespace Quimbly.Content;

/// <summary>
/// The wide button that starts a rewarded ad. With no ad to show it turns grey and does nothing, and the way out beckons in its
/// place.
/// </summary>
internal sealed class WatchButton(string placement, Button button, Material material, Label caption, Pulse pulse, Pulse wayOut) : Component
{
    public static Button AddTo(SceneObject card, DrawingPart marker, string placement, Button wayOut, string? name = null)
    {
        var button = card.AddButton(marker, name);
        var material = button.Get<Image>()!.Material = Material.Default.Copy();
        var caption = button.Object.AddChild("caption", Art.Px(70, -8)).Add(new Label { FontSize = 0.84f }).Outlined();
        button.Object.Add(new WatchButton(placement, button, material, caption, button.Object.Add<Pulse>(), wayOut.Object.Add<Pulse>()));
        return button;
    }

    protected override void OnLateUpdate()
    {
        var offered = AdsManager.CanReward(placement);
        button.Interactable = offered;
        material.SetFloat(Material.Greyscale, offered ? 0 : 1);
        (caption.Text, pulse.Amount, wayOut.Amount) = offered ? ("Watch", 0.025f, 0f) : ("No ads", 0f, 0.1f);
    }
}
