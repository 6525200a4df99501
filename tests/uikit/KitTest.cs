/*
 * Registers the services a test needs, starts a UI root and supplies builders for items and
 * widgets. Each AddPopup or AddScreen stores a factory in one resource table and gives its key to
 * the manager, which finds the templet by that key when the item is shown. Animate decides how
 * such an item fades and reports that it is done. The constructor finishes before a derived test's
 * own constructor body, so that body can add and show items at once.
 */
namespace Ductlander.UiKit.Tests;

/// <summary>A started UI root with its services, and the means to give it bare screens and popups.</summary>
public abstract class KitTest : HeadlessTest
{
    protected const int PopupOrder = 1000;
    protected const float TransitionSeconds = 0.2f;

    /// <summary>
    /// The table is mounted while still empty and filled later by List, so a test can add items
    /// after the UI has started. Popups and screens share it, so their keys must differ.
    /// </summary>
    private readonly ResourceTable templets = [];

    protected KitTest()
    {
        Resources.Mount(templets);
        // The scripted ads take the place of the advertising service before the ads controller and
        // the UI are started.
        Services.CreateServiceSingleton<IAdvertisingManager, ScriptedAds>(Ads);
        Start(new StatisticsManager());
        Start(new UiAdsController());
        Start(Sounds = Scenode.Create("Sounds").Add<SoundManager>());
        Start(Ui = Scenode.Instantiate(RootTemplet()));
    }

    protected ScriptedAds Ads { get; } = new();

    protected SoundManager Sounds { get; }

    protected UiManager Ui { get; }

    protected UiScreenManager Screens => Ui.ScreenManager;

    protected UiPopupManager Popups => Ui.PopupManager;

    protected IEnumerable<string> OpenPopups => Popups.ActiveItems.Select(popup => popup.ItemType.PopupType);

    protected static IStatisticsManager Statistics => Services.StatisticsManager!;

    /// <summary>Lists a templet, whose builder is given its root with a canvas and a canvas group.</summary>
    protected void AddPopup(string key, Func<Scenode, UiPopup> build) => Popups.ItemsTemplets[key] = List(key, build);

    protected void AddScreen(string key, Func<Scenode, UiScreen> build) =>
        Screens.ItemsTemplets[key] = List(key, build);

    protected void AddPopup(string key, Moves moves = Moves.Animator) =>
        AddPopup(
            key,
            root => new UiPopup
            {
                ItemType = key,
                Canvas = root.Require<Canvas>(),
                Animator = Animate(root, moves),
            }
        );

    protected void AddScreen(string key, Moves moves = Moves.Animator) =>
        AddScreen(
            key,
            root => new UiScreen
            {
                ItemType = key,
                Canvas = root.Require<Canvas>(),
                Animator = Animate(root, moves),
            }
        );

    /// <summary>A live canvas, for a widget that needs no screen.</summary>
    protected static Scenode Stage() => Scenode.Create("Stage").Add(new Canvas()).Rect.Node;

    /// <summary>Adds an image that covers none of its siblings.</summary>
    protected static Image AddImage(Scenode parent, string name)
    {
        // Images are 80 high and 100 apart, which leaves gaps of 20: the first child sits at 800
        // and the third at 600. Other children, such as labels, use up a place too, so the order
        // of creation decides the positions.
        var position = new Vector2(0, 800 - 100 * parent.Children.Count);
        return parent.AddChild(name, UiRect.At(Anchors.Center, position, new Vector2(80))).Add(new Image());
    }

    protected static Button AddButton(Scenode parent, string name) => AddImage(parent, name).Node.Add(new Button());

    protected static Label AddLabel(Scenode parent, string name) =>
        parent.AddChild(name, UiRect.Sized(new Vector2(80))).Add(new Label());

    /// <summary>
    /// Returns null for the two kinds that have no animator. Transition adds its component to the
    /// node instead, and Instantly adds nothing, so there is no fade to wait for.
    /// </summary>
    protected static Animator? Animate(Scenode root, Moves moves = Moves.Animator)
    {
        if (moves == Moves.Transition)
            root.Add<FadingTransition>();
        // The controller takes the show clip first and the hide clip second; swapping them would
        // make an item fade out as it opens.
        return moves == Moves.Animator
            ? root.Add(new Animator { Controller = UiItemAnimation.Controller(Fade(0, 1), Fade(1, 0)) })
            : null;

        static AnimationClip Fade(float from, float to) =>
            new AnimationClip(TransitionSeconds).Number<CanvasGroup>(
                "",
                group => group.Alpha,
                (0, from),
                (TransitionSeconds, to)
            );
    }

    /// <summary>
    /// Any status reported through the callback fails the test at once, so a service that cannot
    /// start is not mistaken for a fault in the tested item.
    /// </summary>
    private static void Start(IRegisterable service) =>
        service.Register(Services.Container, null, (_, status) => Assert.Fail($"{service} reported {status}."));

    private static UiManager RootTemplet()
    {
        var root = new Scenode("UI");
        // The cover's canvas at 9000 is drawn above the popups, which start at 1000. Its image
        // takes no raycasts, since it stretches over the screen and would otherwise catch the
        // clicks meant for items below.
        var cover = root.AddChild("Cover").Add(new Canvas { SortingOrder = 9000 }).Node;
        var image = cover.AddChild("Image", UiRect.Stretched()).Add(new Image { Color = Color.Clear });
        image.RaycastTarget = false;
        return root.Add(
            new UiManager
            {
                UiCamera = root.Add(new Camera()),
                ScreenManager = root.Add(
                    new UiScreenManager
                    {
                        ActiveItemsRoot = root.AddChild("Screens"),
                        UsedItemsRoot = root.AddChild("ParkedScreens"),
                    }
                ),
                PopupManager = root.Add(
                    new UiPopupManager
                    {
                        ActiveItemsRoot = root.AddChild("Popups"),
                        UsedItemsRoot = root.AddChild("ParkedPopups"),
                        SortingOrder = PopupOrder,
                    }
                ),
                FadeComponent = cover.Add(new FadeComponent { Image = image }),
            }
        );
    }

    private string List(string key, Func<Scenode, Scenelet> build)
    {
        // The factory runs when the templet is loaded, not when it is listed, and builds a new
        // root on each run.
        templets.Add(
            key,
            () =>
            {
                var root = new Scenode(key);
                root.Add(UiRect.Stretched());
                // The canvas and its group must exist before build runs, because builders require
                // the canvas. The group is what the fades change and what the tests read for alpha
                // and input.
                root.Add(new Canvas());
                root.Add(new CanvasGroup());
                return root.Add(build(root));
            }
        );
        return key;
    }

    private sealed class FadingTransition : UiItemTransition
    {
        public override void PlayShowTransition() => Fade(1, OnShown);

        public override void PlayHideTransition() => Fade(0, OnHidden);

        private void Fade(float alpha, Action done)
        {
            // Both directions use this object as the tween id, so a new fade first stops the
            // previous one. Without that, two fades could pull the alpha in opposite directions.
            Tweens.Kill(this);
            Node.Require<CanvasGroup>().FadeTo(alpha, TransitionSeconds).WithId(this).OnComplete(done);
        }
    }
}

/// <summary>What reports the moments of an item's show and hide.</summary>
public enum Moves
{
    Instantly,
    Animator,
    Transition,
}
