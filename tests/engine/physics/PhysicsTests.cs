/*
 * Checks contacts, layers, shapes and rays with colliders placed around the origin. A test puts a
 * Sensor on a trigger at (0, 0), sets other colliders near it with At, steps the host and reads
 * how many contacts the sensor counted. The expected numbers rest on the default sizes: a circle
 * of radius 0.5 and a box with sides of 1.
 */
namespace Gravewatch.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly PhysicsLayers Foes = PhysicsLayers.Named(nameof(Foes));

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_contact_is_reported_on_entering_and_afresh_for_a_reused_object()
    {
        Sensor shot = NewSensor();
        Collider foe = At(5, 0, new CircleCollider());
        // Three steps pass after each change, so a contact that was reported again while it merely
        // lasted would raise the count.
        int CountAfter(Action change)
        {
            change();
            _host.Step(3);
            return shot.Contacts;
        }

        Assert.Equal(0, CountAfter(() => { }));
        Assert.Equal(1, CountAfter(() => foe.Transform.Position = new Vector3(0.9f, 0, 0)));
        Assert.Equal(2, CountAfter(() => Reuse(foe)));
        Assert.Equal(3, CountAfter(() => Reuse(shot)));
    }

    [Fact]
    public void A_shot_that_is_put_away_by_its_first_contact_gets_no_second_and_passes_through_excluded_layers()
    {
        Sensor spent = NewSensor(), friendly = NewSensor();
        spent.IsSingleUse = true;
        friendly.Entity.Get<Collider>()!.ExcludedLayers = Foes;
        At(0, 0, new CircleCollider { Layer = Foes });
        At(0, 0, new BoxCollider { Layer = Foes });

        _host.Step();

        Assert.Equal((1, 0), (spent.Contacts, friendly.Contacts));
    }

    /// <summary>
    /// At (0.8, 0.8) the box's corner is about 0.42 from the circle's centre, within its radius,
    /// but at (0.9, 0.9) it is about 0.57 away although the bounding squares overlap. Turned by 45
    /// degrees, a box reaches 0.71 along the axis but only 0.5 along the diagonal.
    /// </summary>
    [Theory]
    [InlineData(true, 0.8f, 0.8f, 0, true)]
    [InlineData(true, 0.9f, 0.9f, 0, false)]
    [InlineData(false, 1.1f, 0, 0, false)]
    [InlineData(false, 1.1f, 0, 45, true)]
    [InlineData(false, 0.9f, 0.9f, 45, false)]
    public void A_box_touches_by_its_real_shape(bool sensorIsRound, float x, float y, float turn, bool touches)
    {
        Sensor sensor = NewSensor(sensorIsRound ? null : new BoxCollider { IsTrigger = true });
        At(x, y, new BoxCollider()).Transform.Rotation = turn;

        _host.Step();

        Assert.Equal(touches ? 1 : 0, sensor.Contacts);
    }

    /// <summary>
    /// The ray passes the circle at 1, which is on another layer, and the trigger at 2, and hits
    /// the circle at 3 on its edge, 2.5. A start inside that circle, at 3.2, is itself the hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 2.5f)]
    [InlineData(0, 0, 2, null)]
    [InlineData(3.2f, 0, 10, 3.2f)]
    [InlineData(4, 0, 10, 5f)]
    [InlineData(0, 0.8f, 10, 5f)]
    [InlineData(0, 1.1f, 10, null)]
    [InlineData(8, 0, 10, null)]
    public void A_ray_finds_the_nearest_solid_on_its_layers(float x, float y, float length, float? hitX)
    {
        At(6, 0, new BoxCollider { Layer = Foes }).Transform.LocalScale = new Vector3(2);
        At(3, 0, new CircleCollider { Layer = Foes });
        At(1, 0, new CircleCollider());
        At(2, 0, new CircleCollider { Layer = Foes, IsTrigger = true });

        // The direction has length 7 but gives only the heading: with a length of 2 the ray must
        // end before 2.5.
        Assert.Equal(hitX, Physics.CastRay(new Vector2(x, y), new Vector2(7, 0), length, Foes)?.Point.X);
    }

    private static void Reuse(Component pooled)
    {
        pooled.Entity.SetActive(false);
        pooled.Entity.SetActive(true);
    }

    private Collider At(float x, float y, Collider collider)
    {
        _host.Spawn(collider).Transform.Position = new Vector3(x, y, 0);
        return collider;
    }

    private Sensor NewSensor(Collider? trigger = null) =>
        At(0, 0, trigger ?? new CircleCollider { IsTrigger = true }).Entity.Add(new Sensor());

    private sealed class Sensor : Component, IContactHandler
    {
        public int Contacts { get; private set; }
        public bool IsSingleUse { get; set; }

        public void OnContact(Collider other)
        {
            Contacts++;
            // A single-use sensor switches its entity off inside the callback, while the step may
            // still hold another overlap for it.
            Entity.SetActive(!IsSingleUse);
        }
    }
}
