namespace Vardun;

/// <summary>An ads manager for an app that shows nothing but the native ad.</summary>
public sealed class AdsNativeOnly : AdsLoader
{
    protected override string NativeTemplateStyle => "medium";

    public void Init() => RequestConsent();

    protected override void LoadEveryKind() => LoadNative();
}
