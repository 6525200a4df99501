using Ductlander.Game;
using Ductlander.Meta;
using static Ductlander.Content.Bones;

namespace Ductlander.Content;

/// <summary>The people of a level. Each stands on its origin, about 2.7 tall, facing the player.</summary>
public static class CharacterTemplets
{
    // A spout that blows on a character hangs 3.15 above his feet, and no hat may reach its rim, even mid-breath.
    private const float HeadRoom = 2.68f;

    private static readonly Vector3 BodySize = new(1.4f, 2.7f, 1);
    private static readonly Vector3 AboveTheCrown = new(0, 3.2f, 0);
    private static readonly Color SicklySkin = Color.Hex(0xb9e08f);
    private static readonly Color GoblinNose = Color.Hex(0xff9a66);

    // The colour in which each sheet draws the armour, or what its hero wears instead.
    private static readonly Dictionary<HeroSkinType, int> ArmourColors = new()
    {
        [HeroSkinType.Hero] = 0xb4cbec,
        [HeroSkinType.Savage] = 0x2fa6a0,
        [HeroSkinType.Kratos] = 0xf0a020,
        [HeroSkinType.Wizard] = 0x3f7bf0,
        [HeroSkinType.RobinHood] = 0x40b44d,
    };

    public static void Register(ResourceTable table)
    {
        foreach (var skin in ArmourColors.Keys)
            table.Add(ResourcePaths.HeroSkin(skin), () => HeroFigure(skin));
        table.Add(ResourcePaths.Jelly, JellyTemplet.Build);
        EmotionEffects.Register(table);
    }

    /// <summary>Adds the hero to a templet. He puts on the chosen skin when he comes to life.</summary>
    public static Scenode Hero(Scenode parent)
    {
        var hero = AddCharacter(parent, CharacterType.Hero);
        AddBody(hero);
        hero.Add<HeroSkin>();
        return hero;
    }

    /// <summary>Adds the princess to a templet.</summary>
    public static Scenode Princess(Scenode parent)
    {
        var princess = AddCharacter(parent, CharacterType.Princess);
        var rig = new Rig(princess, CharacterArt.Princess, PrincessActing.Controller(), blinkPeriod: 5.3f);
        var skin = rig.Paint(Recolorable(0xffdcc0), Head);
        var dress = rig.Paint(Recolorable(0x5cdce8), Skirt, Torso, LeftArm, RightArm);
        var hair = rig.Paint(Recolorable(0xf58a40), Mane, Hat);

        princess.Add(new CharacterAnchors { HealthBarAnchor = princess.AddChild("HealthBarAnchor", AboveTheCrown) });
        princess.Add<PrincessAnimations>();
        princess.Add<PrincessVfx>();
        princess.Add(new PrincessSkinColorChanges { Material = skin, ColorChange = SicklySkin });
        princess.Add(new UaPrincessDressColor { Material = dress });
        princess.Add(new UaPrincessHairColor { Material = hair });
        return princess;
    }

    /// <summary>Adds the goblin to a templet.</summary>
    public static Scenode Goblin(Scenode parent)
    {
        var goblin = AddCharacter(parent, CharacterType.BadGuy);
        var rig = new Rig(goblin, CharacterArt.Goblin, GoblinActing.Controller(), blinkPeriod: 7.7f);
        var skin = rig.Paint(Recolorable(0x90cf40), [Head, LeftEar, RightEar, Torso, .. Limbs]);
        rig.Paint(new Material { Shader = "dye", Colors = { ["_MainColor"] = GoblinNose } }, Nose);

        AddBody(goblin);
        goblin.Add<BadGuyAnimations>();
        goblin.Add<BadGuyVfx>();
        goblin.Add(new UaGoblinSkinColor { Material = skin });
        rig.Bone(Nose).Add<UaGoblinNoseSkinColor>();
        return goblin;
    }

    private static Scenode HeroFigure(HeroSkinType skin)
    {
        var figure = new Scenode($"Hero_{skin}");
        var rig = new Rig(
            figure,
            CharacterArt.Hero with
            {
                Sheet = $"{skin}",
            },
            HeroActing.Controller(),
            blinkPeriod: 6.4f
        );
        var armour = rig.Paint(Recolorable(ArmourColors[skin]), [Hat, Mane, Plume, Torso, Shield, .. Limbs]);
        figure.Add(new UaHeroArmourColor { Material = armour });
        if (DrawnBounds.Of(figure)?.Max.Y is > HeadRoom and var top)
            figure.LocalScale *= HeadRoom / top;
        return figure;
    }

    private static Scenode AddCharacter(Scenode parent, CharacterType type) =>
        parent.AddChild($"{type}").Add(new Character { CharacterType = type }).Node;

    private static void AddBody(Scenode character) =>
        character.Add(new BoxCollider { Size = BodySize, Center = Vector3.UnitY * BodySize.Y / 2 });

    /// <summary>
    /// A material whose tint takes the place of one colour of the drawing. At first it changes nothing.
    /// </summary>
    private static Material Recolorable(int drawnRgb) =>
        new()
        {
            Shader = "recolor",
            Colors = { ["_DrawnColor"] = Color.Hex(drawnRgb), ["_TintColor"] = Color.Hex(drawnRgb) },
        };
}
