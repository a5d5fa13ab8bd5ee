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
        Assert.Same(lure, controller.Target);

        Hurt(lure, 1);
        Host.Run(5f);
        Assert.Same(near, controller.Target);
        AssertNear(new Vector2(3f, 0f), unit.GetPosition(), 0.05f);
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
        unit.AddStun(byPause ? null : new Stun(weapon, unit, new StunData { Duration = 1f }));
        var place = unit.GetPosition();
        Host.Run(0.9f);
        AssertNear(place, unit.GetPosition(), 0.02f);

        Manager.IsPause = false;
        Host.Run(1f);
        Assert.True(unit.GetPosition().X < place.X - 0.8f);
    }

    [Fact]
    public void AFollowerStopsWhenAWeaponHasATarget()
    {
        Armed();
        var unit = Arena.Spawn("Red", new Vector2(6f, 0f), "Plain");
        Host.Run(4f);

        Assert.InRange(unit.GetPosition().X, 4f, 5f);
    }

    [Fact]
    public void TheStickMovesItsUnitUpToTheInsetBounds()
    {
        var unit = Arena.Spawn("Steered", new Vector2(17f, 0f));
        var controller = (JoystickController)unit.Controller!;
        controller.Joystick = Assets.Library.FindPack("widgets")!.Load<Template>("joystick")!.Copy<Joystick>();
        controller.HasBound = true;
        (controller.MinBound, controller.MaxBound) = (Scenes.FindObject("Min")!.Transform, Scenes.FindObject("Max")!.Transform);
        Host.Input.Press(Key.D);
        Host.Run(1f);
        AssertNear(new Vector2(18f, 0f), unit.GetPosition());

        Host.Run(2f);
        AssertNear(new Vector2(19f, 0f), unit.GetPosition());
    }
}
