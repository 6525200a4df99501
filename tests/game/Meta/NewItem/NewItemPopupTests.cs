/*
 * Covers the popup that presents a newly won skin, from its preview model to its close button. Two
 * tests reach it through play, by buying in the gallery or opening a chest, and find the preview
 * by its render layer. The third needs no game session and checks how a model is wrapped for
 * centring.
 */
namespace Ductlander.Game.Tests;

public sealed class NewItemPopupTests
{
    [Fact]
    public void At_every_opening_close_waits_for_the_preview_which_is_gone_afterwards()
    {
        using var game = new GameSession();
        game.Hub.CurrencyService.EarnSoftCurrency(1000);
        game.Click("Main/Gallery");
        // Counted with the gallery already open, as the baseline that each closed popup must
        // return to.
        var cameras = game.Host.Scene.FindAll<Camera>().Count;

        // Coming back to the hero tab opens the popup for the same kind twice. Three purchases
        // cost 540 of the 1000 tickets.
        foreach (var tab in (string[])["HeroTab", "HoseTab", "HeroTab"])
        {
            game.Click(tab);
            game.Click("OpenNew");
            var close = game.The<NewItemUnlockPopup>().CloseButton;
            Assert.False(close.CanBePressed);
            Assert.Empty(Preview(game));

            game.Host.RunUntil(() => close.CanBePressed);
            Assert.NotEmpty(Preview(game));

            game.Click("NewItemUnlock/Close");
            game.Run(1);
            // Looks at inactive renderers as well, so a preview that was only hidden would fail.
            Assert.Empty(Preview(game, includeInactive: true));
            Assert.Equal(cameras, game.Host.Scene.FindAll<Camera>().Count);
        }
    }

    [Fact]
    public void A_new_hero_stands_in_the_middle_of_the_screen_and_cheers_after_his_entrance()
    {
        using var game = new GameSession();
        game.ReachChest();
        game.Click("SingleChest/Free");
        game.Host.RunUntil(() => Preview(game).Count > 0);
        var hero = game.The<HeroUnlockAnimation>();
        // The hero is not cheering yet when his model first appears; that state has to follow
        // within a second.
        Assert.NotEqual(Triggers.Joy, hero.HeroAnimator.CurrentStateHash);

        game.Host.RunUntil(() => hero.HeroAnimator.CurrentStateHash == Triggers.Joy, timeout: 1);

        var camera = game.The<LateGeometryRenderer>().Node.RequireInChildren<Camera>();
        // Projects the hero through the preview's own camera and allows him one pixel from the
        // centre.
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, camera.WorldToScreenPoint(hero.Node.Position).XY()), 1f);
        Assert.Throws<ArgumentOutOfRangeException>(
            "itemEnum",
            () => game.The<NewItemUnlockPopup>().Initialize(LevelType.Default)
        );
    }

    [Fact]
    public void A_model_is_wrapped_about_the_middle_of_a_box_that_reaches_down_to_its_origin()
    {
        using var host = new HeadlessHost();
        var model = Scenode.Create("Kite");
        var sprite = new Sprite
        {
            Texture = Resources.Require<Sprite>(ResourcePaths.TicketsIcon).Texture,
            Size = new(200),
        };
        model.AddChild("Sail", new Vector3(5, 3, 0)).Add(new SpriteRenderer { Sprite = sprite });

        var item = ItemUnlockObjectFactory.CreateMeshCenterWrapper(model);

        // The box runs in height from the model's origin at 0 up to 4, so its middle is at 2 and
        // its bottom 2 below that. The sail's offset of 5 sideways does not move the wrapper.
        Assert.Equal((new(0, 2, 0), new(0, -2, 0)), (item.WrapperGo.Position, item.WrapperBottomLocalPosition));
        // The model becomes the wrapper's child but its position is still zero, so wrapping has
        // not shifted it.
        Assert.Equal((item.WrapperGo, Vector3.Zero), (model.Parent, model.Position));
    }

    /// <summary>
    /// Tells preview renderers from the rest of the scene by layer alone.
    /// </summary>
    private static List<Renderer> Preview(GameSession game, bool includeInactive = false) =>
        game
            .Host.Scene.FindAll<Renderer>(includeInactive)
            .FindAll(renderer => renderer.Node.Layer == Layers.LateGeometry);
}
