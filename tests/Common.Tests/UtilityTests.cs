/*
 * Exercises an object pool, a shake detector and a countdown in a simulated app whose time the
 * tests advance with Step and Run. xUnit creates the class anew for each test case, so no app
 * state passes from one to the next.
 */
namespace Quimbly.Common.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void APoolGrowsWhenDryAndReusesWhatComesBack()
    {
        var spark = new Template("spark", _ => { });
        var pool = new SceneObject("Pool").Add(new PoolManager { listPoolGroup = [new("effects", 1, new(1, spark, 1), new(2, spark, 0))] });
        _app.Step();

        // The pool lists item 1 with a count of 1, so the second call finds it dry and has to make
        // another object.
        var (first, second) = (pool.Activate(1, 1)!, pool.Activate(1, 1)!);
        Assert.True(first != second && first.Active && second.Active);
        pool.Deactivate(1, 1, first);
        Assert.False(first.Active);
        Assert.Same(first, pool.Activate(1, 1));
        // Item 2 is listed with a count of 0 and group 9 is not listed; both give null.
        Assert.Equal([null, null], [pool.Activate(1, 2), pool.Activate(9, 1)]);
    }

    /// <summary>
    /// Against limits of 3 changes, 0.5 s and 30 degrees, the second row keeps turning one way, the
    /// third swings only 20 degrees, and the last takes 0.6 s per tilt.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, -50, 50 }, 0.1f, true)]
    [InlineData(new[] { 50, 100, 150 }, 0.1f, false)]
    [InlineData(new[] { 10, -10, 10 }, 0.1f, false)]
    [InlineData(new[] { 50, -50, 50 }, 0.6f, false)]
    public void OnlyQuickWideSwingsToAlternateSidesAreAShake(int[] tilts, float secondsEach, bool shaken)
    {
        var detected = false;
        new SceneObject("Shake").Add(new ShakeDetector
        {
            numChangeAccelerationToShake = 3,
            maxTimeToChangeAcceleration = 0.5f,
            minAngleChangeAcceleration = 30,
        }).WaitingShake(() => detected = true);
        _app.Step();
        foreach (var tilt in tilts)
        {
            _app.Acceleration = new Vector3(MathX.Direction(tilt - 90), 0);
            _app.Run(secondsEach);
        }

        Assert.Equal(shaken, detected);
    }

    [Fact]
    public void ACountdownSkipsItsStartAndFinishesOnce()
    {
        var label = new SceneObject("Count").Add<Label>();
        var shown = new List<string>();
        var finishes = 0;
        label.Object.Add(new TextCountDown { textTarget = label }).StartCountDown(3, 0, () => finishes++);
        _app.Stepped += () => shown.Add(label.Text);

        _app.Run(2.9f);
        Assert.Equal(0, finishes);
        _app.Run(1);
        Assert.Equal(1, finishes);
        // The text is recorded at each step, so Distinct reduces it to the values shown.
        Assert.Equal(["2", "1", "0"], shown.Distinct());
    }

    [Fact]
    public void ACountdownsActionMayStartTheNextCount()
    {
        var count = new SceneObject("Count").Add<TextCountDown>();
        var finished = false;
        // The second count starts inside the first one's callback, so ending the first must not
        // cancel it.
        count.StartCountDown(1, 0, () => count.StartCountDown(1, 0, () => finished = true));
        _app.Run(2.2f);
        Assert.True(finished);
    }
}
