namespace Vardun;

/// <summary>Marks an object that outlives every change of scene.</summary>
public sealed class VardunSdkLog : Component
{
    public static VardunSdkLog? INSTANCE;

    protected override void OnCreate()
    {
        INSTANCE = this;
        Object.SurvivesSceneChange = true;
    }

    [AppStart]
    private static void Reset() => INSTANCE = null;
}
