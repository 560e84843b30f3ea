using static _Core.Authoring.SceneBasics;

namespace _Core.Authoring;

/// <summary>The home scene: three screens between a top bar and a row of tabs.</summary>
public static class HomeScene
{
    public static void Build(SceneBuilder scene)
    {
        AddCamera(scene);
        AddPersistentManagers(scene);
        AddPooler(scene, PoolOf(FlyingSprite, 9), PoolOf(UpgradeNodeTemplate.Build, 0));
        scene.Add("Player level").Add(new XPManager(Library.Config.ExperienceTree));

        Entity canvas = AddCanvas(scene, "Screens", Depths.Screens);
        canvas.AddImage("ui/backdrop").Stretched();
        Entity frame = canvas.AddSafeArea();

        // All three start active, so that they wake before the footer hides two of them.
        Entity levels = AddScreen(frame, "Home");
        Entity inventory = AddScreen(frame, "Base");
        Entity upgrades = AddScreen(frame, "Upgrade");
        Entity bar = TopBar.Add(frame);
        FooterController footer = Footer.Add(frame, levels, inventory, upgrades);

        // These come after the footer, so that a hidden screen starts only when it is first opened.
        (LevelSelector strip, TWButton play, Entity hardRibbon) = LevelScreen.Fill(levels);
        BaseScreen.Fill(inventory);
        UpgradeScreen.Fill(upgrades);

        // The earnings set off from where the manager stands: the middle of the screen.
        scene.Add("Home").Add(new HomeUIManager
        {
            LevelSelector = strip,
            PlayButton = play,
            HardRibbon = hardRibbon,
            FooterController = footer,
            ExperienceController = AddPlayerLevel(bar),
            NavigationController = TopBar.AddCoins(bar),
            SettingsButton = TopBar.AddSettingsButton(bar),
            NewFeaturePopup = NewFeaturePanel.Add(AddCanvas(scene, "Announcements", Depths.Announcements)),
            SettingsController = SettingsPanel.Add(AddCanvas(scene, "Panels", Depths.Panels), inBattle: false),
        });
        TutorialProps.Add(scene, isShaded: true);
    }

    private static Entity AddScreen(Entity frame, string name) =>
        frame.AddGroup(name).Stretched(new Insets(0, Theme.HeaderHeight, 0, Theme.FooterHeight));

    private static ExperienceController AddPlayerLevel(Entity bar)
    {
        ProgressBar experience = bar.AddProgressBar(400, 56).At(Anchor.Left, 336, TopBar.Row);
        Entity badge = bar.AddImage("icons/player_level").At(Anchor.Left, Theme.Margin + 60, TopBar.Row).Entity;
        Label level = badge.AddLabel("", 48).Stretched(new Insets(16));
        badge.Add(new PopOnChange(level, depth: 0.45f));
        experience.Entity.Add(new PopOnChange(experience.Label!, depth: 0.06f));
        return badge.Add(new ExperienceController
        {
            playerLevelText = level,
            ExperienceText = experience.Label!,
            experienceBar = experience,
        });
    }

    private static SpriteTarget FlyingSprite()
    {
        var root = new Entity("Earning");
        return root.Add(new SpriteTarget
        {
            Duration = 0.7f,
            SpriteRenderer = root.AddChild("Picture")
                .Add(new SpriteView { SortingLayer = SortingLayers.Interface, SortingOrder = Depths.FlyIns }),
        });
    }
}
