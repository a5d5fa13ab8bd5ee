/*
 * Plays the hero's hop, fall, revival and level-up in a staged fight, and reads his rig's clip and
 * colour, his sorting order, his particle effects and the sounds while frames pass. Hops start
 * from a held key or from a direct call to TryPrepareJumpAcrossAnyObstacle, with his bounds
 * switched off and a fence built in the way. Stage has to come first, since Hero belongs to the
 * run that it begins, and the sound log is cleared before sounds are counted.
 */
namespace Vo.Tests;

/// <summary>What the player sees of the hero as he hops, falls and comes back.</summary>
public sealed class HeroLookTests : StagedFight
{
    /// <summary>Far from every prop of the map.</summary>
    private static readonly Vector2 Clearing = new(500f, 500f);

    private static Skeleton Rig => Hero.FindBelow<Skeleton>()!;

    private static SortingGroup Figure => Rig.Transform.Parent!.Find<SortingGroup>()!;

    /// <summary>
    /// Looks among inactive objects too, so an effect can be asked about while it is switched off;
    /// a name that none bears throws.
    /// </summary>
    private static ParticleSystem Effect(string name) =>
        Hero.FindAllBelow<ParticleSystem>(includeInactive: true).First(part => part.SceneObject.Name == name);

    [Fact]
    public void AHopArcsOverTheObstacleInFrontOfEveryoneWithOneLeapAndOnePuffOfDust()
    {
        Stage();
        var fence = Fence(Clearing, new Vector2(0.5f, 2f));
        Hero.HasBound = false;
        Hero.Transform.Position = (Clearing - new Vector2(1.2f, 0f)).WithZ();
        Host.Sound.Clear();

        Host.Input.Press(Key.D);
        Await(() => Hero.IsJumping);
        var path = new List<Vector2>();
        var dusty = false;
        // Each spot is noted before the step, so the path holds only places from within the hop.
        // The dust is gathered over the frames, as the puff need not last for the whole hop.
        while (Hero.IsJumping)
        {
            Assert.Equal(10, Figure.SortingOrder);
            path.Add(Hero.Transform.Position.XY);
            Host.Step();
            dusty |= Effect("JumpDust").IsPlaying;
        }

        Host.Input.Release(Key.D);
        Host.Run(0.5f);
        Assert.Equal(0, Figure.SortingOrder);
        Assert.True(dusty);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_hero_jump"));

        // Forward all the way, highest halfway across, and well clear of the fence's top.
        Assert.True(path.Zip(path.Skip(1)).All(step => step.Second.X >= step.First.X), "The hop goes back and forth.");
        var peak = path.MaxBy(spot => spot.Y);
        Assert.InRange(peak.X, Clearing.X - 0.3f, Clearing.X + 0.3f);
        Assert.InRange(peak.Y - Clearing.Y, 0.7f, 1f);
        Assert.True(Hero.Transform.Position.X > fence.Transform.Position.X + 0.5f);
    }

    [Fact]
    public void ALongHopRisesHigherThanAShortOne()
    {
        Stage();
        Hero.HasBound = false;

        var rises = new[] { 0.5f, 6f }.Select(
            half =>
            {
                var fence = Fence(Clearing, new Vector2(half, 0.5f));
                Hero.Transform.Position = (Clearing - new Vector2(half + 0.3f, 0f)).WithZ();
                // He stands 0.3 before the fence, and a step of 0.2 brings him within the 0.23 by
                // which his girth widens it, so the hop must start.
                Assert.True(Hero.TryPrepareJumpAcrossAnyObstacle(Hero.Transform.Position.XY, Hero.Transform.Position.XY + new Vector2(0.2f, 0f)));
                var highest = Sample(() => Hero.Transform.Position.Y, 1f).Max() - Clearing.Y;
                // The next fence goes up in the same place, so this one has to be gone before the
                // second hop is tried.
                fence.SceneObject.DestroyNow();
                return highest;
            }).ToList();

        // The arc is raised by 1.7 at least, and by 0.3 of the hop's length on a long one; the curve reaches half of that.
        // The hop runs from 0.3 before the fence to 0.54 past it.
        Assert.Equal(0.85f, rises[0], 0.05f);
        // The long hop covers 12.84 and rises 1.926. The short one covers 1.84, of which 0.15
        // would be a mere 0.276, so there the least height of 0.85 holds.
        Assert.Equal(0.15f * (2f * 6f + 0.84f), rises[1], 0.05f);
    }

    [Fact]
    public void AHopUpwardPeaksAboveItsLandingAndComesDownOntoIt()
    {
        Stage();
        Hero.HasBound = false;
        var fence = Fence(Clearing, new Vector2(2f, 0.5f));
        Hero.Transform.Position = (Clearing - new Vector2(0f, 0.9f)).WithZ();

        Assert.True(Hero.TryPrepareJumpAcrossAnyObstacle(Hero.Transform.Position.XY, Hero.Transform.Position.XY + new Vector2(0f, 0.2f)));
        var heights = Sample(() => Hero.Transform.Position.Y, 1f);

        // Half the fence's depth, the hero's girth and the gap he leaves behind it: 1.04 above the
        // fence's centre.
        var landing = fence.Transform.Position.Y + 0.5f + 0.23f + 0.31f;
        Assert.Equal(landing, heights[^1], 0.01f);
        Assert.InRange(heights.Max() - landing, 0.45f, 0.6f);
    }

    [Fact]
    public void AFallenHeroIsAGhostUntilHeRisesAgainInAGlowAndTheStickWaitsForHisRevival()
    {
        Stage();
        Kill(Hero.Unit);
        Host.Run(0.5f);
        Assert.Equal(0.5f, Rig.Color.A, 0.01f);
        Host.Sound.Clear();

        Host.Input.Press(Key.D);
        Await(() => Hero.Unit.IsAlive());
        Host.Step();
        Assert.Equal(Color.White, Rig.Color);
        Assert.True(Effect("ReviveGlow").IsPlaying);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_hero_revive"));

        // The stick is held all along; the hero gets up before he runs.
        var clips = Sample(() => Rig.ClipOn()!.Name == "revive" ? 0f : 1f, 1f);
        // The index of the first sample outside the revive clip, times the length of a frame, is
        // the time he took to get up. Had he never left the clip, IndexOf would give -1 and the
        // range would fail.
        Assert.InRange(clips.IndexOf(1f) * Host.FrameSeconds, 0.5f, 0.65f);
        Assert.Equal("run", Rig.ClipOn()!.Name);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_hero_revive"));
    }

    [Fact]
    public void ALevelUpFlourishPlaysOnceAndTheHeroStandsAgain()
    {
        Stage();
        var view = (HeroRenderer)Hero.Unit.Renderer!;

        _ = view.LevelUp();
        Host.Step();
        Assert.Equal("revive", Rig.ClipOn()!.Name);
        // The flourish uses the revive clip: it must still be on after 0.45 s and have given way
        // to idle 0.3 s later.
        Host.Run(0.45f);
        Assert.Equal("revive", Rig.ClipOn()!.Name);

        Host.Run(0.3f);
        Assert.Equal("idle", Rig.ClipOn()!.Name);
    }

    private static JumpObstacle Fence(Vector2 at, Vector2 half)
    {
        var fence = new SceneObject("Fence").Add<JumpObstacle>();
        fence.Transform.Position = at.WithZ();
        fence.HalfExtents = half;
        return fence;
    }
}
