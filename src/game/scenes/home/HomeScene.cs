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
        scene.Add("Player level").Add(new XPManager { ExperienceTree = Library.Config.ExperienceTree });

        Entity canvas = AddCanvas(scene, "Screens", Depths.Screens);
        canvas.AddImage("ui/backdrop").Stretched();
        Entity frame = canvas.AddSafeArea();

        // All three start active, so that they wake before the footer hides two of them.
        Entity levels = AddScreen(frame, "Home"), inventory = AddScreen(frame, "Base"), upgrades = AddScreen(frame, "Upgrade");
        Entity bar = TopBar.Add(frame);
        FooterController footer = Footer.Add(frame, levels, inventory, upgrades);

        // These come after the footer, so that a hidden screen starts only when it is first opened.
        (LevelSelector strip, TWButton play, Entity hardRibbon) = LevelScreen.Fill(levels);
        BaseScreen.Fill(inventory);
        UpgradeScreen.Fill(upgrades);

        // The earnings set off from where the manager stands: the middle of the screen.
        Entity panels = AddCanvas(scene, "Panels", Depths.Panels);
        scene.Add("Home").Add(new HomeUIManager
        {
            LevelSelector = strip,
            PlayButton = play,
            HardRibbon = hardRibbon,
            FooterController = footer,
            ExperienceController = AddPlayerLevel(bar),
            NavigationController = TopBar.AddCoins(bar),
            SettingsButton = TopBar.AddSettingsButton(bar),
            NewFeaturePopup = AddNewFeaturePopup(panels),
            SettingsController = SettingsPanel.Add(panels, inBattle: false),
        });
        TutorialProps.Add(scene);
    }

    private static Entity AddScreen(Entity frame, string name) =>
        frame.AddGroup(name).Stretched(new Insets(0, Theme.HeaderHeight, 0, Theme.FooterHeight));

    private static ExperienceController AddPlayerLevel(Entity bar)
    {
        ProgressBar experience = bar.AddProgressBar(400, 56).At(Anchor.Left, 320, TopBar.Row);
        Entity badge = bar.AddImage("icons/player_level").At(Anchor.Left, Theme.Margin + 60, TopBar.Row).Entity;
        return badge.Add(new ExperienceController
        {
            playerLevelText = badge.AddLabel("", 48).Stretched(new Insets(16)),
            ExperienceText = experience.Label!,
            experienceBar = experience,
        });
    }

    private static NewFeaturePopup AddNewFeaturePopup(Entity canvas)
    {
        Dialog dialog = Dialog.Add(canvas, "", 860, 1000);
        Entity panel = dialog.Panel;
        Entity backdrop = dialog.Root.AddGroup("Backdrop").CatchingPointer();
        backdrop.Transform.SiblingIndex = 0;
        Image frame = panel.AddImage("ui/frame").At(Anchor.Top, 0, -310);
        return dialog.Root.Add(new NewFeaturePopup
        {
            CanvasGroup = dialog.Root.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false }),
            PopupTransform = panel.Rect,
            BackgroundCloseButton = backdrop.Add(new TWButton()),
            CloseButton = panel.AddButton(ButtonKind.GoOn, Theme.WideButton, "Great!").At(Anchor.Bottom, 0, 120),
            title = dialog.Title,
            newFeatureFrame = frame,
            newFeatureIcon = frame.Entity.AddUiChild("Picture").Sized(160, 160).Scaled(1.75f).AddIcon(null, 160),
            featureTitle = panel.AddLabel("", 64).At(Anchor.Top, 0, -560).Sized(760, 90).Styled(Theme.GoldLetters),
            description = panel.AddParagraph("").At(Anchor.Top, 0, -695).Sized(740, 170),
            featureSprite = Library.Art("ui/frame:feature"),
            towerSprite = Library.Art("ui/frame:tower"),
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
