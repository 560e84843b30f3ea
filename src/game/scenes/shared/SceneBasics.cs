using Tarnwick.TWHelpers.Component;

namespace _Core.Authoring;

/// <summary>What both scenes have: a camera, the managers that outlive them, a pooler and canvases.</summary>
internal static class SceneBasics
{
    public static void AddCamera(SceneBuilder scene)
    {
        Entity camera = scene.Add("Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Add(new Camera());
        camera.Add(new FitCameraToDesiredResolution());
    }

    /// <summary>Each has an entity of its own, since a later copy destroys the one that it is on.</summary>
    public static void AddPersistentManagers(SceneBuilder scene)
    {
        scene.Add("Config").Add(new ConfigManager(Library.Config));
        scene.Add("Haptics").Add(new HapticConfig());
        ContentLibrary content = Library.Content;
        scene.Add("Sounds").Add(new SoundConfig
        {
            PopupSound = content.Sound("popup"),
            ButtonSound = content.Sound("button"),
            ItemCollectSound = content.Sound("item_collect"),
            UpgradeButtonSound = content.Sound("upgrade_button"),
            GameTheme = content.Sound("theme"),
            StartGameSound = content.Sound("start_game"),
            WinSound = content.Sound("win"),
            LoseSound = content.Sound("lose"),
            UpgradeBuildingSound = content.Sound("upgrade_building"),
            LaserTower = content.Sound("laser"),
            Melee = content.Sound("melee"),
            GunShoot = content.Sound("gun_shoot"),
            Fire = content.Sound("fire"),
            MissileLaunch = content.Sound("missile_launch"),
            Explosion = content.Sound("explosion"),
        });
    }

    public static void AddPooler(SceneBuilder scene, params Pool[] pools) =>
        scene.Add("Pooler").Add(new ObjectPooler { PoolsCollection = [new ObjectPoolsSO { pools = [.. pools] }] });

    public static Pool PoolOf<T>(Func<T> build, int prewarmed) where T : PoolingBehaviour =>
        new(Template.Of(build), prewarmed);

    /// <param name="depth">One of <see cref="Depths"/>.</param>
    public static Entity AddCanvas(SceneBuilder scene, string name, int depth) =>
        scene.Add(Canvas.OverScreen(name, order: depth).Entity);

    /// <summary>The part of a canvas that no notch or rounded corner hides.</summary>
    public static Entity AddSafeArea(this Entity canvas) =>
        canvas.AddGroup("Safe area").Add(new SafeArea(canvas.Get<Canvas>()!)).Entity;
}
