/*
 * Plays every listed clip and shows every listed effect on one stage, then looks for clips that
 * never ended and for logged errors. Rigs pairs a builder with the clip names to play on it, while
 * Plain and Coloured build the nodes that only need to be shown. A second test checks that a
 * belt's corner shape survives its movement. The test framework creates the class anew for each
 * test, so each has its own game and stage.
 */
namespace Tarrowind.Game.Tests;

/// <summary>Clips, parts and sprites are found by name, so a slip shows only when the effect is played and drawn.</summary>
public sealed class EffectLooksTests : IDisposable
{
    private const string Charging = "level0_static level1 level1_static level2 level2_static level3 ready fire";

    private static readonly int[] Colours = [-1, 0, 1, 2, 3, 4, 5, 6, 7, 100];

    /// <summary>
    /// Holds builders rather than finished rigs, because each clip is played on a rig of its own.
    /// The clip names are parted by single spaces and must match the rig's own names.
    /// </summary>
    private static readonly (Func<ClipPlayer> Build, string Clips)[] Rigs =
    [
        (PieceRigs.CandyMachine, "static add"),
        (PieceRigs.candGuns, Charging),
        (() => PieceRigs.ejectorGuns(1), Charging),
        (() => PieceRigs.ejectorGuns(2), "fire"),
        (() => PieceRigs.ejectorGuns(3), "fire"),
        (PieceRigs.jellyObj, "static add skill"),
        (PieceRigs.jellyMachineObj, "static"),
        (PieceRigs.wheellObj, "color1 color2 color3 color4 color5 color6 color7 color8 remove"),
        (PieceRigs.tiaosaoObj, "split remove"),
        (PieceRigs.jumpObj, "jump"),
        (PieceRigs.Belt, "right static_corner static_corner2 move"),
        (() => PieceRigs.xipai(front: true), "open shake close"),
        (() => PieceRigs.xipai(front: false), "open shake close"),
        (Effects.CandyCompose, "add"),
        (Effects.ExplodeCircle, "add add_big"),
        (Effects.CandyImpulse, "h v x aoe b_h b_v l_s l_x"),
        (Effects.Bomb, "Play Play_Long"),
        (() => Effects.caiqiu_flyball(3), "fly remove"),
        (() => Effects.Score_bubble(7, 1), "up"),
    ];

    private readonly GameDriver game = new();
    private readonly Node stage;

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the stage is added
    /// to its world.
    /// </summary>
    public EffectLooksTests() => stage = game.World.Persistent.Add(new Node("Stage"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_rig_and_effect_plays_to_its_end_and_draws_without_an_error()
    {
        // A list rather than a set, since rigs built with different arguments may share a name.
        // Each callback then takes out just one entry, and whatever is left names the clips that
        // did not end.
        List<string> unfinished = [];
        foreach (var (build, clips) in Rigs)
        {
            foreach (var clip in clips.Split(' '))
            {
                var rig = build();
                var name = $"{stage.Add(rig.Node).Name} {clip}";
                // Puts on each skin in turn, so that a wrong name in any of them comes to light.
                // The clip then plays in the last one.
                Array.ForEach(rig.Skins, skin => rig.SetSkin(skin.Name));
                // Entered before the clip starts, so that even one that ends at once finds its
                // entry to remove.
                unfinished.Add(name);
                rig.Play(clip, then: () => unfinished.Remove(name));
            }
        }

        stage.Holding([.. Plain(), .. Colours.SelectMany(Coloured)]);
        var (star, spark) = (stage.Add(Effects.par_candGuns()), stage.Add(Effects.par_ejectorGuns()));
        var lightning = MyLightning.Create();
        stage.Add(lightning.Node);
        lightning.InitData(Vector2.One, star);
        Effects.Land(star, "par_star");
        Effects.Land(spark, "par_hit");

        // The picture is taken 0.2 seconds in, while effects are still running, because some slips
        // show only in drawing. The 5 seconds after it are the time a clip has left to end.
        game.Advance(0.2f).Screenshot(Path.Combine(game.UserFolder, "effects.png"), scale: 0.1f).Advance(5);

        Assert.Empty(unfinished);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_belt_keeps_its_shape_when_it_moves()
    {
        var belt = PieceRigs.Belt();
        stage.Add(belt.Node);
        belt.Trigger("static_corner2");
        game.Step();

        // The corner shape has had a step to take hold. Moving must not bring back the straight
        // belt.
        belt.Trigger("move");
        game.Advance(1);

        Assert.True(game.Shows("Stage/belt_corner"));
        Assert.False(game.Shows("Stage/belt"));
    }

    private static Node[] Plain() =>
    [
        Effects.CakeParticle(), Effects.ChoParticle(), Effects.PieParticle(19), Effects.HuaSuoParticle(),
        Effects.BarrierIceParticle(), Effects.BarrierCookieParticle(), Effects.JellyFXObj(), Effects.BianseFx(),
        Effects.par_block_cake(), Effects.par_block_cake_end(), Effects.par_block_pie(1), Effects.par_block_pie(5),
        Effects.TopDoorParticle(true), Effects.TopDoorParticle(false), Effects.par_underframe_light(),
        Effects.parCompose(), Effects.ColorRound(), Effects.parSuo(), Effects.parXZ1(), Effects.parhuasuo(1),
        Effects.parhuasuo(3), Effects.parSZ(true), Effects.parSZ(false), PieceRigs.pararrows(hasRoom: true),
        Effects.Jellymove(), Effects.parUI_ribbon(), Effects.HintGlow(),
        .. "ColorStart ColorDown ColorTop ColorEnd ColorTarget CC".Split(' ').Select(Effects.Named),
    ];

    /// <summary>
    /// Gives eight nodes for a colour, so the ten entries of Colours put 80 on the stage. The four
    /// skill objects get their style before their nodes are handed over.
    /// </summary>
    private static Node[] Coloured(int colour)
    {
        var (ball, bursting, jam, drop) = (skill_ball.Create(), Tarrowin.Create(), skill_par_jam.Create(), Skill_droper.Create());
        ball.SetSkillStyle(colour);
        bursting.SetSkillStyle(colour);
        jam.SetStyle(colour);
        drop.SetStyle(colour);
        return
        [
            ball.Node, bursting.Node, jam.Node, drop.Node, Effects.CandyParticle(colour), Effects.Growth(colour, true),
            Effects.Growth(colour, false), Effects.Score_bubble(9870, colour).Node,
        ];
    }
}
