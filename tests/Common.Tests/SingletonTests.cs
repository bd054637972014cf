/*
 * Checks how the singleton bases find, make and give up their one instance, and how popups and the
 * scene manager build on that. Notice records the steps of its popup life, so the tests can tell a
 * show that began from one that completed. The timed tests advance the app by hand.
 */
namespace Quimbly.Common.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp _app = new(new AppDefinition(
        "1.0", new SceneDefinition("Splash", () => { }), new SceneDefinition("Game", () => { }))
    {
        // The key is what Notice is looked up by; the template's own name differs, which shows
        // that the placed object is named after the class.
        Resources = new Dictionary<string, object>
        {
            ["Notice"] = new Template("notice-template", root => root.Add(new Notice { body = root.AddChild("body") })),
        },
    });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ACommonSingletonIsMadeOnceOutlivesScenesAndIsNotMadeAgain()
    {
        // The first access makes the object, and the scene change must neither replace it nor run
        // Init again.
        var made = Counter.Instance!;
        Scene.LoadAsync("Game");
        _app.Step();
        Assert.Same(made, Counter.Instance);
        Assert.Equal((1, "(Singleton) " + typeof(Counter).FullName), (made.Inits, made.Object.Name));

        made.Object.Destroy();
        _app.Step();
        Assert.Null(Counter.Instance);

        // A relaunch lifts the refusal to make another. This time a component is placed before
        // anyone asks, and it serves without a call to Init.
        _app.Relaunch();
        var placed = new SceneObject("placed").Add<Counter>();
        Assert.Equal((placed, 0), (Counter.Instance, placed.Inits));
    }

    [Fact]
    public void ATemplateIsPlacedOnThePopupCanvas()
    {
        _ = new SceneObject("Canvas");
        // An offset and scaled canvas tells local values from world ones: the popup must have
        // local position zero and scale one. The plain Canvas beside it must not be chosen.
        var canvas = new SceneObject("PopupCanvas") { Transform = { LocalPosition = Vector2.One, LocalScale = new Vector2(2) } };
        canvas.AddChild("first");
        canvas.AddChild("last");
        var placed = Notice.INSTANCE.Transform;
        Assert.Equal(["first", "Notice", "last"], canvas.Transform.Children.Select(child => child.Object.Name));
        Assert.Equal((Vector2.Zero, Vector2.One), (placed.LocalPosition, placed.LocalScale));
    }

    [Fact]
    public void AMissingTemplateIsAnErrorAndAnEmptyObjectServes()
    {
        _app.ExpectError("Nowhere");
        Assert.True(Lost.INSTANCE.Object is { Name: "Lost", SurvivesSceneChange: true });
        Assert.Single(_app.Logs, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AnObjectOfTheNameIsUsedAsItIsAndAPopupWithoutABodyNeedsNoTime()
    {
        // This object has no body to animate, so Show begins and completes in the same call.
        var found = new SceneObject("Notice");
        var notice = Notice.INSTANCE;
        // A repeated key is refused before the popup begins, so no step is recorded for it.
        Assert.Throws<ArgumentException>(() => notice.Show(("text", "a"), ("text", "b")));
        notice.Show();
        Assert.Equal((found, false), (notice.Object, found.SurvivesSceneChange));
        Assert.Equal(["begin none", "complete"], notice.Steps);
        notice.Close();
        _app.Step();
        Assert.False(Notice.IsAwake);
    }

    [Fact]
    public void APopupScalesInAndOutAndAShowCallsItBack()
    {
        var notice = Notice.INSTANCE;
        notice.Show(("text", "hello"));
        // At 0.2 seconds the popup has begun but is still scaling; by 0.35 it has completed.
        _app.Run(0.2f);
        Assert.Equal(["begin hello"], notice.Steps);
        _app.Run(0.15f);
        Assert.Equal(["begin hello", "complete"], notice.Steps);

        notice.Close();
        // Closing twice must do no harm.
        notice.Close();
        _app.Run(0.1f);
        // With the animation off, Show itself has to undo the partial shrinking. The full second
        // that follows would expose a close that was still pending.
        notice.advancedConfig.animScaleWhenShow = false;
        notice.Show();
        _app.Run(1);
        Assert.Equal((false, Vector2.One), (notice.IsDestroyed, notice.body!.Transform.LocalScale));
    }

    [Fact]
    public void APopupThatClosesAsItBeginsNeverCompletes()
    {
        var notice = Notice.INSTANCE;
        notice.Show(("text", "close"));
        _app.Run(0.5f);
        Assert.Equal(["begin close"], notice.Steps);
        // The closed popup is gone by now, so asking again makes a new one.
        Assert.NotSame(notice, Notice.INSTANCE);
    }

    [Fact]
    public void TheSceneManagerSwapsBetweenTheLastTwoScenes()
    {
        // Starts a change, runs the app until the manager reports that it is over, and returns the
        // scene then loaded.
        string After(Action change)
        {
            change();
            _app.RunUntil(() => !CommonSceneManager.INSTANCE.isChangeScene);
            return Scene.Name;
        }

        var scenes = CommonSceneManager.INSTANCE;
        // The app starts in Splash. Going back twice ends in Game again, as each step back makes
        // the scene just left the next target.
        Assert.Equal(["Game", "Splash", "Game"],
            [After(() => scenes.ChangeScene("Game")), After(scenes.BackScene), After(scenes.BackScene)]);
    }

    private sealed class Counter : CommonSingleton<Counter>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    [Template(name = "Nowhere")]
    private sealed class Lost : SingletonTemplate<Lost>;

    [Template(siblingIndex = 1)]
    private sealed class Notice : BasePopup<Notice>
    {
        public List<string> Steps { get; } = [];

        protected override void PopupShowBegin()
        {
            var text = GetData("text", "none");
            Steps.Add("begin " + text);
            if (text == "close") Close();
        }

        protected override void PopupShowComplete() => Steps.Add("complete");
    }
}
