/*
 * Stage adds fixed scenery, fills a Storyboard with timed appearances and returns it for
 * ClipPlayer to show. Nothing here keeps a clock: a pose is given the share of its span that has
 * passed, and works out the actor's looks from that alone. Lengthening a span therefore slows the
 * motion in it. The scenes share the time constants, so that one actor leaves at the moment its
 * successor appears.
 */
namespace _Core.Authoring;

/// <summary>The game's advert for itself: a pistol holds the line, meets its match, merges, and wins.</summary>
internal sealed class HouseClip
{
    private const float BossArrives = 1.4f;
    private const float Merged = 2.4f;
    private const float BossIsHit = 3.05f;
    private const float Finale = 3.55f;
    /// <summary>
    /// One second past the clip, because Show counts the end of a span as outside it. Ending at
    /// Duration, the finale would vanish at the last moment.
    /// </summary>
    private const float End = RewardedVideos.Duration + 1;

    private const float OffStage = 600;
    private static readonly Vector2 Tower = new(-250, -70);
    private static readonly Vector2 Muzzle = Tower + new Vector2(165, 30);
    private static readonly Vector2 Boss = new(220, -30);

    private readonly Storyboard _board = new();
    private readonly Entity _stage;

    private HouseClip(Entity stage) => _stage = stage;

    public static Storyboard Stage(Entity stage)
    {
        // Images added later lie in front, so the finale comes last for its curtain to cover the
        // scenery and the fight.
        var clip = new HouseClip(stage);
        clip.AddScenery();
        clip.AddSkirmish();
        clip.AddMerge();
        clip.AddShowdown();
        clip.AddFinale();
        return clip._board;
    }

    private void AddScenery()
    {
        _stage.AddImage("field/ground");
        _stage.AddImage("field/wreck_car").At(Anchor.Centre, 290, -320);
        _stage.AddImage("field/barrels").At(Anchor.Centre, -340, 200);
        _stage.AddImage("field/sandbags").At(Anchor.Centre, -120, -310);
        Place(_stage.AddImage("field/tile:tier2").Entity, Tower - new Vector2(0, 90), 1.5f);
    }

    private void AddSkirmish()
    {
        AddCaption("Zombies at the door?", 0, BossArrives + 0.3f);
        Add("buildings/pistol", 0, Merged, (pistol, t) => Place(pistol, Tower, 1.4f, 2 * MathF.Sin(t * 45)));
        foreach ((int place, string zombie) in ((string[])["walker", "runner", "bloater"]).Index())
        {
            // The three fall at 0.7, 1.08 and 1.46 seconds. Each walks for 1.1 seconds before
            // that, so the first sets out at -0.4 and is already 36% of the way in when the clip
            // starts.
            float falls = 0.7f + 0.38f * place;
            var spot = new Vector2(110 + 60 * place, -50 - 35 * (place % 2));
            Add($"units/{zombie}_front", falls - 1.1f, falls, (actor, t) => Waddle(actor, spot, 1.7f, t, steps: 6));
            Add("fx/muzzle", falls - 0.16f, falls - 0.06f, (flash, t) => Place(flash, Muzzle, 1 + t / 2));
            Add("fx/bullet", falls - 0.14f, falls, (shot, t) => Place(shot, Vector2.Lerp(Muzzle, spot, t), 1.6f));
            AddBurst("fx/puff", spot, falls, 2.4f);
            Add("fx/bone", falls, falls + 0.6f, (bone, t) =>
                Place(bone, Arc(spot, spot + new Vector2(170, -420), 380, t), 1.5f, 720 * t));
        }
    }

    private void AddMerge()
    {
        AddCaption("Merge your towers!", BossArrives + 0.3f, Finale);
        // The turn runs from 360 degrees down to 0, so the twin lands upright on the tower just as
        // both pistols give way to the launcher.
        Add("buildings/pistol", Merged - 0.55f, Merged, (twin, t) =>
            Place(twin, Arc(new Vector2(-OffStage, 250), Tower, 170, t), 1.4f, 360 * (1 - t)));
        Add("buildings/missile", Merged, End, (launcher, t) =>
            Place(launcher, Tower + new Vector2(0, 20), 1.6f * Ease.OutBack.Apply(t * 12)));
        AddBurst("fx/ring", Tower, Merged, 3.5f);
        AddBurst("fx/spark", Tower + new Vector2(-110, 150), Merged, 2.5f);
        AddBurst("fx/spark", Tower + new Vector2(150, 60), Merged + 0.1f, 2);
    }

    private void AddShowdown()
    {
        Vector2 launcher = Tower + new Vector2(70, 150);
        Add("units/boss_front", BossArrives, BossIsHit, (boss, t) => Waddle(boss, Boss, 1.6f, t, steps: 5));
        Add("fx/missile", BossIsHit - 0.4f, BossIsHit, (missile, t) =>
            Place(missile, Arc(launcher, Boss, 170, t), 2, float.Lerp(50, -65, t)));
        // A second image of the boss takes over at BossIsHit. It begins with the spot, scale and
        // angle at which the walk ended, so the change doesn't show.
        Add("units/boss_front", BossIsHit, Finale, (boss, t) =>
            Place(boss, Arc(Boss, new Vector2(370, 380), 120, t), 1.6f * (1 - t), -720 * t));
        AddBurst("fx/blast", Boss, BossIsHit, 2.6f);
    }

    private void AddFinale()
    {
        Image curtain = _stage.AddImage("ui/backdrop");
        _board.Add(curtain.Entity, Finale, End, (_, t) => curtain.Color = Color.White.WithAlpha(MathF.Min(t * 14, 1)));
        Add("ui/rays", Finale, End, (rays, t) =>
            Place(rays, new Vector2(0, 110), 2 * Ease.OutQuad.Apply(t * 8), 70 * t));
        Add("ui/logo", Finale, End, (logo, t) => Place(logo, new Vector2(0, 130), 1.05f * Ease.OutBack.Apply(t * 7)));
        AddCaption("You're already playing it!", Finale + 0.3f, End, height: -80);
        foreach ((int place, string fan) in ((string[])["runner", "walker", "soldier", "spitter", "bloater"]).Index())
        {
            Add($"units/{fan}_front", Finale + 0.06f * place, End, (actor, t) =>
            {
                float hop = 22 * MathF.Abs(MathF.Sin(t * 20));
                float height = float.Lerp(-OffStage, -320, Ease.OutBack.Apply(t * 7)) + hop;
                Place(actor, new Vector2(165 * (place - 2), height), 1.6f, 6 * MathF.Cos(t * 20));
            });
        }
    }

    private void AddCaption(string words, float from, float until, float height = 335) => _board.Add(
        _stage.AddLabel(words, 64).At(Anchor.Centre, 0, height).Sized(800, 100).Entity,
        from, until, (caption, t) => caption.Scaled(Ease.OutBack.Apply(t * 6)));

    private void AddBurst(string art, Vector2 spot, float from, float size)
    {
        Image burst = _stage.AddImage(art);
        _board.Add(burst.Entity, from, from + 0.4f, (actor, t) =>
        {
            Place(actor, spot, size * Ease.OutExpo.Apply(t + 0.1f), 30 * t);
            // Opaque for the first two thirds, then fading: at 5/6 of the span the alpha is 0.5,
            // and it nears 0 at the end.
            burst.Color = Color.White.WithAlpha(MathF.Min(3 - 3 * t, 1));
        });
    }

    private void Add(string art, float from, float until, Action<Entity, float> pose) =>
        _board.Add(_stage.AddImage(art).Entity, from, until, pose);

    private static void Waddle(Entity actor, Vector2 goal, float scale, float share, int steps)
    {
        // A whole number of steps brings the sway back to 0 at the end, so the walker arrives at
        // its goal upright and on the ground.
        float sway = MathF.Sin(share * steps * MathF.PI);
        Place(actor, new Vector2(float.Lerp(OffStage, goal.X, share), goal.Y + 16 * MathF.Abs(sway)), scale, 7 * sway);
    }

    /// <summary>
    /// A parabola on top of the straight line, highest halfway: a height of 170 adds 127.5 at share
    /// 0.25 and 170 at 0.5.
    /// </summary>
    private static Vector2 Arc(Vector2 from, Vector2 to, float height, float share) =>
        Vector2.Lerp(from, to, share) + new Vector2(0, 4 * height * share * (1 - share));

    /// <summary>
    /// Sets spot, scale and angle together, so that nothing is left over from another pose when
    /// moments are shown out of order.
    /// </summary>
    private static void Place(Entity actor, Vector2 spot, float scale, float degrees = 0) =>
        actor.At(Anchor.Centre, spot.X, spot.Y).Scaled(scale).Transform.Rotation = degrees;
}
