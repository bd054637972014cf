namespace Quimbly.Services;

/// <summary>One loaded ad. It has a card while it is on screen, and pays once, when it first appears.</summary>
internal abstract class HouseAd(HouseAds network) : IAd
{
    private SceneObject? _card;
    private Poster? _poster;

    public event Action<AdValue>? Paid;

    protected HouseAds Network => network;

    protected bool IsDestroyed { get; private set; }

    protected bool IsOnScreen => _card is not null;

    public void Destroy()
    {
        IsDestroyed = true;
        Hide();
    }

    public virtual void Hide()
    {
        if (_card is not null) Card.Remove(_card);
        _card = null;
    }

    protected void Display(AdKind kind, Func<Poster, SceneObject> drawCard)
    {
        if (IsDestroyed || IsOnScreen) return;
        var isFirst = _poster is null;
        _card = drawCard(_poster ??= Poster.All[network.Impressions.Count % Poster.All.Length]);
        if (!isFirst) return;
        network.Impressions.Add(kind);
        Paid?.Invoke(network.Price);
    }
}

/// <summary>
/// Holds the game and takes the pointer until its button is pressed. Only one is on screen at a time. A rewarded one records its
/// impression, which earns the reward, only when its bonus is taken; its corner close ends it without.
/// </summary>
internal sealed class HouseFullScreenAd(HouseAds network, AdKind kind) : HouseAd(network), IFullScreenAd
{
    private bool _spent;

    public event Action? ImpressionRecorded;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool CanShow => !_spent && !IsDestroyed && Network.OnScreen is null;

    public void Show()
    {
        var error = CanShow ? Network.TakeShowFailure(kind) : "This ad cannot be shown now.";
        _spent = true;
        if (error is not null)
        {
            FailedToShow?.Invoke(error);
            return;
        }

        (Network.OnScreen, Time.Held) = (kind, true);
        if (kind != AdKind.Rewarded)
        {
            Display(kind, poster => FullScreenCard.Show(poster, kind, onClose: Hide));
            ImpressionRecorded?.Invoke();
            return;
        }

        Display(kind, poster => FullScreenCard.Show(poster, kind, onClose: () =>
        {
            ImpressionRecorded?.Invoke();
            Hide();
        }, onForfeit: Hide));
    }

    public override void Hide()
    {
        if (!IsOnScreen) return;
        base.Hide();
        (Network.OnScreen, Time.Held) = (null, false);
        Closed?.Invoke();
    }
}

/// <summary>Shows as soon as it is loaded, unless it has been hidden.</summary>
internal sealed class HouseBanner(HouseAds network) : HouseAd(network), IBannerView
{
    private AdKind? _loadedKind;
    private bool _wanted = true;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        var kind = extras.ContainsKey("collapsible") ? AdKind.CollapsibleBanner : AdKind.Banner;
        Network.Load(kind, error =>
        {
            if (IsDestroyed) return;
            if (error is not null)
            {
                LoadFailed?.Invoke(error);
                return;
            }

            _loadedKind = kind;
            Loaded?.Invoke();
            if (_wanted) Show();
        });
    }

    public void Show()
    {
        _wanted = true;
        if (_loadedKind is { } kind) Display(kind, poster => BannerCard.Show(poster, collapsible: kind == AdKind.CollapsibleBanner));
    }

    public override void Hide()
    {
        _wanted = false;
        base.Hide();
    }
}

/// <summary>It has one look, whatever template style is asked for.</summary>
internal sealed class HouseNativeAd(HouseAds network) : HouseAd(network), INativeAd
{
    private (AdSize Size, AdPosition Position)? _layout;

    public void Render(string? templateStyle, AdSize size, AdPosition position)
    {
        Hide();
        _layout = (size, position);
    }

    public void Show()
    {
        if (_layout is var (size, position)) Display(AdKind.Native, poster => NativeCard.Show(poster, size, position));
    }
}
