using Ductlander.Game;
using Ductlander.Meta;
using static Ductlander.Content.Bones;

namespace Ductlander.Content;

/// <summary>The people of a level. Each stands on its origin, about 2.7 tall, facing the player.</summary>
public static class CharacterTemplets
{
    // A spout that blows on a character hangs 3.15 above his feet, and no hat may reach its rim, even mid-breath.
    private const float HeadRoom = 2.68f;

    // The young knight's size, which his plume sets. No skin is worn on a bigger body: one with a lower hat would
    // otherwise be drawn bigger than he is, and reach farther out than the clips allow for.
    private const float BodyScale = 0.915f;

    // How her sheet draws the princess's hair, which her jelly keeps.
    private const int PrincessHairRgb = 0xf58a40;

    private static readonly Vector3 BodySize = new(1.4f, 2.7f, 1);
    private static readonly Vector3 AboveTheCrown = new(0, 3.2f, 0);
    private static readonly Color SicklySkin = Color.Hex(0xb9e08f);
    private static readonly Color GoblinNose = Color.Hex(0xff9a66);

    // Spouts blow at the hero from 1.05 either side of his feet, and the clips keep the young knight's arms and sword
    // just clear of them, even as he squats to cheer: gear bigger than his is carried closer in than it was drawn.
    private static readonly Dictionary<HeroSkinType, HeroKit> Kits = new()
    {
        [HeroSkinType.Hero] = new(0xb4cbec, []),
        [HeroSkinType.Savage] = new(0x2fa6a0, [new(Weapon, Scale: 0.9f, Turn: 4, Raise: 0.06f), new(Hat, Scale: 0.9f)]),
        [HeroSkinType.Kratos] = new(0xf0a020, [new(Shield, Scale: 0.8f, Raise: 0.14f), new(Plume, Scale: 0.95f)]),
        [HeroSkinType.Wizard] = new(0x3f7bf0, []),
        [HeroSkinType.RobinHood] = new(0x40b44d, []),
    };

    public static void Register(ResourceTable table)
    {
        foreach (var skin in Kits.Keys)
        {
            table.Add(ResourcePaths.HeroSkin(skin), () => HeroFigure(skin));
            table.Add(ResourcePaths.HeroJelly(skin), () => JellyTemplet.Build(skin));
        }
        table.Add(ResourcePaths.Jelly, JellyTemplet.Build);
        table.Add(ResourcePaths.PrincessJelly, () => JellyTemplet.Build(hair: Recolorable(PrincessHairRgb)));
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
        var hair = rig.Paint(Recolorable(PrincessHairRgb), Mane, Hat);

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
        var kit = Kits[skin];
        var armour = rig.Paint(Recolorable(kit.ArmourRgb), [Hat, Mane, Plume, Torso, Shield, .. Limbs]);
        figure.Add(new UaHeroArmourColor { Material = armour });
        foreach (var gear in kit.Gear)
            gear.ApplyTo(rig.Bone(gear.Bone));
        if (DrawnBounds.Of(figure)?.Max.Y is { } top)
            figure.LocalScale *= MathF.Min(BodyScale, HeadRoom / top);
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
