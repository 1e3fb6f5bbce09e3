/*
 * Checks the order in which nodes, pages and components come to life and end, and what happens to
 * timers, tweens, tasks and subscriptions along the way. Tests create a TestHost first, start some
 * work, then move time on with Step, Run or Await and look at what was called. Page and Widget
 * write their callbacks into one shared list, so its order is the order of the calls across both
 * classes.
 */
namespace Linkfall.Tests.Engine;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_screen_is_created_after_its_widgets_gets_its_arguments_and_starts_before_them()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        var kit = new UIKit();

        var page = host.Await(kit.OpenAsync("Page", new Page(calls), "argument"));
        // Creation goes from the inside out and starting from the outside in. The message arrives
        // between the two, so a page has its arguments before OnStart.
        Assert.Equal(["widget created", "page created", "widget enabled", "OnOpenUIMessage argument", "page started", "widget started"], calls);

        calls.Clear();
        kit.Close(page);
        kit.Close(page);
        // Close only marks the page: nothing is called until the next step, and closing twice
        // still gives one set of callbacks.
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["widget disabled", "widget destroyed"], calls);
    }

    [Fact]
    public void Whatever_a_node_owns_ends_with_it_in_silence()
    {
        using var host = new TestHost();
        var node = Scene.Add(new Node());
        var calls = 0;
        node.Lifetime.After(1, () => calls++);
        node.Lifetime.Every(1, () => calls++);
        node.Lifetime.Run(Routine());
        node.Lifetime.Keep(Bus.On("event", _ => calls++));
        // Both tasks run up to their first await here, so they are already waiting when the node
        // is destroyed.
        var waits = new[] { Resume(async () => await node.Lifetime.Delay(1000)), Resume(async () => await node.ScaleTo(2, 1)) };

        host.Run(0.5f);
        // Half a second in, before the one-second timers, routine and tween are due. The two
        // seconds that follow would run any that had outlived the node.
        node.Destroy();
        host.Run(2);
        Bus.Raise("event", null);

        Assert.Equal(0, calls);
        // IsCompleted is also true for cancelled and faulted tasks, so this demands that the waits
        // simply never resume, without an exception.
        Assert.DoesNotContain(waits, wait => wait.IsCompleted);

        async Task Resume(Func<Task> wait)
        {
            await wait();
            calls++;
        }

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            calls++;
        }
    }

    [Fact]
    public void Failures_are_logged_and_the_frame_goes_on()
    {
        using var host = new TestHost { ExpectsExceptions = true };
        var beats = 0;
        Host.Lifetime.After(0, () => throw new InvalidOperationException("timer"));
        // Throws on its first update and must then be dropped. If it went on for its full second,
        // it would log far more than the one exception allowed for it below.
        Host.Lifetime.Animate(0, 1, 1, _ => throw new InvalidOperationException("tween"));
        Fail().Forget();
        Host.Lifetime.Every(0.1f, () => beats++);

        host.Run(10);

        // Ten seconds at 0.1 each make exactly 100 beats, so the failures cost no frame and the
        // interval does not drift.
        Assert.Equal(100, beats);
        Assert.Equal(3, host.Logged(LogLevel.Exception).Count());

        static async Task Fail()
        {
            await Host.Lifetime.NextFrame();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void Work_finished_on_another_thread_resumes_inside_a_frame()
    {
        using var host = new TestHost();
        using var gate = new ManualResetEventSlim();
        var resumed = Resume();
        // Opened only after Resume has begun to wait. A task that had already finished would let
        // the await continue on the spot, and the thread check would prove nothing.
        gate.Set();

        host.RunInRealTimeUntil(() => resumed.IsCompleted);

        Assert.Equal(Environment.CurrentManagedThreadId, host.Await(resumed));

        async Task<int> Resume()
        {
            await Task.Run(gate.Wait);
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_pause_stops_game_time_and_leaves_only_the_overlay_clickable()
    {
        using var host = new TestHost();
        var page = host.Show(Ui.Box().Stretched().With(new Button()));
        var card = Ui.Box().Sized(100, 100).At(0, 500).With(new Button());
        card.SetParent(Scene.Overlay);
        var timer = Host.Lifetime.After(1, () => { });

        host.Host.SetPaused(true);
        // Twice the timer's length passes during the pause, yet it must still be running. The one
        // second after the pause then finishes it.
        host.Run(2);
        Assert.Equal((true, false, true), (timer.IsRunning, TestHost.CanClick(page), TestHost.CanClick(card)));

        host.Host.SetPaused(false);
        host.Run(1);
        Assert.Equal((false, true), (timer.IsRunning, TestHost.CanClick(page)));
    }

    [Fact]
    public void Loading_a_scene_spares_only_what_is_marked_to_survive()
    {
        using var host = new TestHost();
        var (kept, lost) = (Scene.Add(new Node { SurvivesSceneLoads = true }), Scene.Add(new Node()));
        Scene.Register(1, () => [new Node("Next")]);

        host.Await(Scene.LoadAsync(1));

        Assert.Equal((false, true), (kept.IsDestroyed, lost.IsDestroyed));
        Assert.NotNull(Scene.Find("Next"));
    }

    private sealed class Page(List<string> calls) : PageBehaviour
    {
        public override void OnMessage(string msgName, object?[] args) => calls.Add($"{msgName} {args[0]}");

        /// <summary>
        /// The widget is attached while the page's content is being built, which is why its
        /// OnCreate comes before the page's own.
        /// </summary>
        protected override Node Build() => Ui.Box(new Node().With(new Widget(calls)));

        protected override void OnCreate() => calls.Add("page created");

        protected override void OnStart() => calls.Add("page started");
    }

    private sealed class Widget(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("widget created");

        protected override void OnEnable() => calls.Add("widget enabled");

        protected override void OnStart() => calls.Add("widget started");

        protected override void OnDisable() => calls.Add("widget disabled");

        protected override void OnDestroy() => calls.Add("widget destroyed");
    }
}
