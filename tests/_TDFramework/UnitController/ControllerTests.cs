/*
 * Checks how controllers move a unit: followers that choose a target and walk to it, and the
 * joystick that a player pulls. The follower tests place Lure and Post units as targets, run the
 * game for a set time and compare the chosen Target or the position reached. Distances follow from
 * speed and time: Navigator and Steered cover 1 unit a second, while Red covers 1.5 after arriving
 * for about 0.4 seconds. The joystick tests get their unit from Steered and play through simulated
 * keys and touches.
 */
namespace TD.Tests;

public sealed class ControllerTests : ArenaTest
{
    [Fact]
    public void AFollowerPrefersItsFirstRankThenTheNearestAndStopsAtItsRadius()
    {
        var unit = Arena.Spawn("Navigator", Vector2.Zero);
        var controller = (FollowTargetController)unit.Controller!;
        Arena.Spawn("Post", new Vector2(-9f, 0f));
        var near = Arena.Spawn("Post", new Vector2(5f, 0f));
        var lure = Arena.Spawn("Lure", new Vector2(20f, 0f));
        Host.Step();
        // Rank goes before distance: the lure is the farthest of the three at 20, yet it is
        // chosen.
        Assert.Same(lure, controller.Target);

        // Once the lure is out of play the choice falls to distance, where 5 beats 9.
        Hurt(lure, 1);
        Host.Run(5f);
        Assert.Same(near, controller.Target);
        // It halts 2 units short of the target at x = 5.
        AssertNear(new Vector2(3f, 0f), unit.GetPosition(), 0.05f);
    }

    [Fact]
    public void AFollowerByAgentFacesTheWayItWalksAndRenewsItsPathTwiceASecond()
    {
        var unit = Arena.Spawn("Navigator", Vector2.Zero);
        var lure = Arena.Spawn("Lure", new Vector2(-20f, 0f));
        var skeleton = unit.FindBelow<Skeleton>()!;
        Host.Run(0.25f);
        Assert.Equal(("walk", Direction.Left), (skeleton.ClipOn()!.Name, unit.Renderer!.Direction));

        // It keeps to the path that it planned until the next renewal.
        lure.Transform.Position = new Vector3(0f, 20f, 0f);
        // At 0.45 seconds the first renewal hasn't come yet, so it is still walking left although
        // the lure has moved.
        Host.Run(0.2f);
        AssertNear(new Vector2(-0.45f, 0f), unit.GetPosition(), 0.03f);

        Host.Run(1.05f);
        // The path is renewed at 0.5 seconds, at x = -0.5. The remaining second goes almost
        // straight up, because the lure is 20 units away and only half a unit to the side.
        AssertNear(new Vector2(-0.5f, 1f), unit.GetPosition(), 0.05f);
    }

    [Fact]
    public void AFollowerThatPicksAtRandomPicksOnlyUnitsInPlay()
    {
        var unit = Arena.Spawn("Wanderer", Vector2.Zero);
        var controller = (FollowTargetController)unit.Controller!;
        // Nine parked lures against one in play make it unlikely that six picks would miss them if
        // they were eligible.
        var parked = Enumerable.Range(0, 9).Select(i => Arena.Spawn("Lure", new Vector2(-10f, i))).ToList();
        var lure = Arena.Spawn("Lure", new Vector2(10f, 0f));

        // Deleted without dying, they stay in the indexes while they wait in their pool.
        parked.ForEach(parkedLure => parkedLure.Delete());
        var targets = new HashSet<Unit?>();
        for (var i = 0; i < 6; i++)
        {
            Host.Run(0.5f);
            targets.Add(controller.Target);
        }

        Assert.Same(lure, Assert.Single(targets));
        // Three seconds of walking right give 3 units; any pick among the parked ones on the left
        // would have cost distance.
        AssertNear(new Vector2(3f, 0f), unit.GetPosition(), 0.05f);
    }

    [Fact]
    public void AFollowerThatPicksAtRandomTakesAnyOfItsTargets()
    {
        var controller = (FollowTargetController)Arena.Spawn("Wanderer", Vector2.Zero).Controller!;
        Unit[] lures = [Arena.Spawn("Lure", new Vector2(2f, 0f)), Arena.Spawn("Lure", new Vector2(-8f, 0f)), Arena.Spawn("Lure", new Vector2(0f, 9f))];
        var picks = new HashSet<Unit?>();
        // With three equally likely targets, the chance that 30 picks miss one of them is about 1
        // in 64,000.
        for (var i = 0; i < 30; i++)
        {
            // No frames run between the picks, so the choice has to be forced to be made anew each
            // time.
            controller.FindTarget(0f, force: true);
            picks.Add(controller.Target);
        }

        Assert.Equal(lures.ToHashSet<Unit?>(), picks);
    }

    [Fact]
    public void AFollowerLooksAgainForANearerTargetEveryHalfSecondAndNotBetween()
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var controller = (FollowTargetController)unit.Controller!;
        var far = Arena.Spawn("Post", new Vector2(12f, 0f));
        Host.Run(1f);
        Assert.Same(far, controller.Target);

        var near = Arena.Spawn("Post", new Vector2(-2f, 0f));
        var kept = 0;
        // Counts the frames for which the old target is kept; the limit of 60 ends the loop if the
        // unit never changes its mind.
        while (controller.Target == far && kept < 60)
        {
            Host.Step();
            kept++;
        }

        Assert.Same(near, controller.Target);
        // At 60 frames a second, half a second is 30 steps, plus one for the frame that notices.
        // The lower bound rejects a follower that searches on every frame.
        Assert.InRange(kept, 2, 31);
    }

    [Theory]
    [InlineData("Navigator", true)]
    [InlineData("Navigator", false)]
    [InlineData("Red", false)]
    public void AFollowerStandsWhilePausedOrStunnedAndThenWalksOn(string id, bool byPause)
    {
        var weapon = Armed();
        var unit = Arena.Spawn(id, new Vector2(10f, 0f));
        Host.Run(1f);
        Manager.IsPause = byPause;
        // In the rows with a pause no stun is made, and AddStun has to accept the null.
        unit.AddStun(byPause ? null : new Stun(weapon, unit, new StunData { Duration = 1f }));
        var place = unit.GetPosition();
        Host.Run(0.9f);
        AssertNear(place, unit.GetPosition(), 0.02f);

        Manager.IsPause = false;
        Host.Run(1f);
        // The stun has 0.1 seconds left when this last second begins, so even at 1 unit a second
        // the unit walks 0.9, just over the 0.8 asked for.
        Assert.True(unit.GetPosition().X < place.X - 0.8f);
    }

    /// <summary>
    /// One row for each side, since a sideways movement of zero could be mistaken for either
    /// direction and turn the unit.
    /// </summary>
    [Theory]
    [InlineData(-5f, 8f)]
    [InlineData(5f, -8f)]
    public void AFollowerWalkingStraightUpOrDownKeepsFacingTheWayItDid(float firstX, float thenY)
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var target = Arena.Spawn("Post", new Vector2(firstX, 0f));
        Host.Run(1.5f);
        var (facing, view) = (unit.Renderer!.Direction, unit.Renderer.Transform);
        Assert.Equal(firstX > 0f ? Direction.Right : Direction.Left, facing);

        var place = unit.Transform.Position;
        // The target is put exactly above or below the unit, so that the walk has no sideways
        // part.
        target.Transform.Position = new Vector3(place.X, thenY, 0f);
        Host.Run(1f);
        Assert.Equal((facing, firstX > 0f ? 1f : -1f), (unit.Renderer.Direction, view.LocalScale.X));
        AssertNear(new Vector2(place.X, place.Y + MathF.Sign(thenY) * 1.5f), unit.Transform.Position.XY, 0.05f);
    }

    [Fact]
    public void AFollowerStopsWhenAWeaponHasATarget()
    {
        Armed();
        var unit = Arena.Spawn("Red", new Vector2(6f, 0f), "Plain");
        Host.Run(4f);

        // The weapon reaches 5 units, so the unit halts soon after passing x = 5. Without that
        // stop, 3.6 seconds of walking would bring it to about 0.6.
        Assert.InRange(unit.GetPosition().X, 4f, 5f);
    }

    [Theory]
    [InlineData(true, 17f, Key.D, 19f)]
    [InlineData(true, -17f, Key.A, -19f)]
    [InlineData(false, 17f, Key.D, 20f)]
    public void TheStickMovesItsUnitUpToTheInsetBoundsWhenItHasThem(bool bounded, float x, Key key, float reached)
    {
        var (unit, controller) = Steered(x);
        controller.HasBound = bounded;
        (controller.MinBound, controller.MaxBound) = (Scenes.FindObject("Min")!.Transform, Scenes.FindObject("Max")!.Transform);
        Host.Input.Press(key);
        Host.Run(1f);
        // After one second the unit is still short of the bound and has moved exactly 1 unit.
        // After three it would be at 20, but the bounded one is held at 19.
        AssertNear(new Vector2(x + MathF.Sign(reached - x), 0f), unit.GetPosition());

        Host.Run(2f);
        AssertNear(new Vector2(reached, 0f), unit.GetPosition());
    }

    /// <summary>A pull of 50 pixels is a full deflection.</summary>
    [Theory]
    [InlineData(2.5f, 0f, 0f, 0f, "idle", 1f, Direction.Right)]
    [InlineData(-25f, 0f, -0.5f, 0f, "walk", 0.5f, Direction.Left)]
    [InlineData(30f, 40f, 0.6f, 0.8f, "walk", 1f, Direction.Right)]
    public void TheStickWalksItsUnitAsFarAndAsFastAsItIsDeflected(
        float pullX, float pullY, float movedX, float movedY, string clip, float timeScale, Direction facing)
    {
        var (unit, _) = Steered(0f);
        unit.Renderer!.Rotate(Direction.Left);
        unit.Renderer.Rotate(Direction.Right);
        var start = new Vector2(100f, 700f);
        Host.Input.Press(start);
        Host.Input.Move(start + new Vector2(pullX, pullY));
        Host.Run(1f);

        var skeleton = unit.FindBelow<Skeleton>()!;
        AssertNear(new Vector2(movedX, movedY), unit.GetPosition(), 0.03f);
        Assert.Equal((clip, facing), (skeleton.ClipOn()!.Name, unit.Renderer.Direction));
        Assert.Equal(timeScale, skeleton.TimeScale, 0.01f);
    }

    [Fact]
    public void LettingGoOfTheStickStopsItsUnitAndItIdlesAtNormalSpeed()
    {
        var (unit, _) = Steered(0f);
        var skeleton = unit.FindBelow<Skeleton>()!;
        var start = new Vector2(100f, 700f);
        Host.Input.Press(start);
        Host.Input.Move(start + new Vector2(25f, 0f));
        Host.Run(0.5f);
        Assert.Equal(("walk", 0.5f), (skeleton.ClipOn()!.Name, MathF.Round(skeleton.TimeScale, 2)));

        Host.Input.Release(start + new Vector2(25f, 0f));
        // The release takes effect in a frame, so one is run before the resting place is read.
        Host.Step();
        var place = unit.GetPosition();
        Host.Run(0.5f);
        Assert.Equal(("idle", 1f), (skeleton.ClipOn()!.Name, MathF.Round(skeleton.TimeScale, 2)));
        AssertNear(place, unit.GetPosition());
    }

    [Fact]
    public void AStandingUnitSighsEveryHalfSecondAndAWalkingOneStepsLeftAndRight()
    {
        var (unit, _) = Steered(0f);
        Host.Run(1.1f);
        // The first sigh comes at once, then one at 0.5 and one at 1.0 seconds.
        Assert.Equal(3, Host.Sound.TimesPlayed("sfx_train_steam"));

        var start = new Vector2(100f, 700f);
        // Removes the sighs, so that the list below holds only steps.
        Host.Sound.Clear();
        Host.Input.Press(start);
        Host.Input.Move(start + new Vector2(50f, 0f));
        Host.Run(1.1f);
        Assert.Equal(["sfx_hero_step_1", "sfx_hero_step_2", "sfx_hero_step_1", "sfx_hero_step_2"], Host.Sound.Played.Select(sound => sound.Name));
    }

    /// <summary>
    /// Creates a unit driven by a joystick. The joystick is a widget and is copied under the canvas
    /// of a new screen, then handed to the controller, which the test can adjust before the first
    /// frame.
    /// </summary>
    private (Unit, JoystickController) Steered(float x)
    {
        var unit = Arena.Spawn("Steered", new Vector2(x, 0f));
        var controller = (JoystickController)unit.Controller!;
        var widgets = Assets.Library.FindPack("widgets")!;
        var canvas = widgets.Load<Template>("screen")!.Copy().FindBelow<Canvas>()!;
        controller.Joystick = widgets.Load<Template>("joystick")!.Copy<Joystick>(canvas.Transform);
        return (unit, controller);
    }
}
