/*
 * Checks that a steady running game allocates no managed memory per frame. One world and one
 * interface are filled with features that work every frame, the pointer is pressed and kept moving
 * over them, and the thread's allocation counter is read before and after a run of frames.
 * Whatever the two builders create is made before the counting starts, so a feature added there is
 * measured only for its steady cost.
 */
namespace Gravewatch.Engine.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        using var host = new TestHost();
        BuildBusyWorld(host);
        BuildBusyInterface();
        long BytesOver(int frames)
        {
            // This counter covers the current thread alone, so work done on other threads does not
            // show in the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                // The pointer goes down in steps of 10 from y 0 to 590 and jumps back, passing
                // over the 400 high window and beyond it.
                host.Send(PointerAction.Move, new Vector2(50, i % 60 * 10));
                host.Runtime.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Pressed and never released, so the moves that follow are made with the finger down on
        // the scrolling list.
        host.Send(PointerAction.Press, new Vector2(50));

        // Lists grow in the first round, and a collection that another test sets off can blur the count of any one.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOver(frames: 120)));
    }

    private static void BuildBusyWorld(TestHost host)
    {
        static IEnumerator Idle(Wait wait)
        {
            while (true)
                yield return wait;
        }

        Sprite sprite = Ui.BlankSprite(50, 50);
        Entity mover = host.Spawn(new SpriteView(sprite)).Entity;
        mover.Add(new TrailView());
        mover.Add(new CircleCollider { IsTrigger = true });
        mover.Add(new Particles(new ParticleStyle(sprite) { Rate = 30 }));
        // The two states lead to each other every 0.2 seconds, so changes of state fall within the
        // measured frames.
        mover.Add(new Animator(
            new AnimatorState("A") { Duration = 0.2f, Next = "B" },
            new AnimatorState("B") { Duration = 0.2f, Next = "A" }));
        new TweenSequence().Append(mover.Transform.TweenLocalX(3, 0.5f)).WithLoops(Tween.Forever);
        host.Spawn(new BoxCollider());
        host.Spawn(new LineView(sprite) { End = Vector3.One });
        host.Spawn(new Camera()).CallAfter(99, () => { });
        host.Start(Idle(Wait.Seconds(0.1f)));
    }

    private static void BuildBusyInterface()
    {
        Entity window = Ui.NewCanvas().Box(0, 0, 400, 400), list = window.Box(0, 0, 400, 400);
        window.Add(new Mask());
        window.Add(new ScrollView { Content = list.Rect, Axis = ScrollAxis.Vertical });
        list.Add(new ColumnLayout { FitsContent = true });
        // Thirty rows of 100 in a window of 400 give the list plenty to scroll and the mask plenty
        // to hide.
        for (int i = 0; i < 30; i++)
        {
            Entity row = list.Box(0, 0, 400, 100);
            row.Add(new Button { Image = row.Get<Image>() });
            row.Add(new Label("One <color=#00ff00>row</color> of many") { Wraps = true });
        }
    }
}
