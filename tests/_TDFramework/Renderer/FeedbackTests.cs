/*
 * Checks what a fight shows and sounds like: damage numbers, hit tints, health bars, unit and
 * weapon animations, and sound effects. Tests set an effect off through Setup, Hurt, Heal or a
 * call on the view, advance time with Host, and read the resulting text, colour, scale, clip or
 * play count. Many waits end just before or just after an effect's limit, so changing a duration
 * in the game or a wait here moves the check to the wrong side of it.
 */
namespace TD.Tests;

public sealed class FeedbackTests : ArenaTest
{
    /// <summary>
    /// The halves 2.5 and 3.5 go to the even neighbours 2 and 4. By that rule 0.5 would give 0, but
    /// a positive amount shows at least 1, and only a true zero shows 0.
    /// </summary>
    [Theory]
    [InlineData(2.5, false, "2", 0.5f)]
    [InlineData(3.5, true, "4", 0.8f)]
    [InlineData(0.4, false, "1", 0.5f)]
    [InlineData(0.5, true, "1", 0.8f)]
    [InlineData(0, false, "0", 0.5f)]
    public void ANumberRoundsHalfToEvenRisesFadesAndReturns(double amount, bool isCrit, string shown, float seconds)
    {
        var number = Manager.GetDamageNumber()!;
        var text = number.FindBelow<WorldText>()!;
        // A first run is cut off after 0.3 s by the second Setup, which must replace the text, the
        // place and the fade together; otherwise the old target or a half-faded alpha would show
        // below.
        number.Setup(Dummy(), 99, isCrit: false);
        Host.Run(0.3f);
        number.Setup(Dummy(3f), amount, isCrit);
        Assert.Equal((shown, new Vector3(3f, 1f, 0f), 1f), (text.Value, text.Transform.Position, text.Alpha));

        Host.Run(seconds - 0.05f);
        Assert.True(number.SceneObject.IsActive && text.Alpha < 0.6f && text.Transform.LocalPosition.Y > 0.9f);
        // This goes 0.05 s past the end of the second run. Assert.Single also shows that the
        // number went back to the pool once, although Setup was called twice.
        Host.Run(0.1f);
        Assert.Same(number, Assert.Single(Manager.GetDamageNumberPool().Idle));
    }

    [Theory]
    [InlineData("combat/damage_number", false, 0.65f, 0.5f, 1.15f, 1f, 1f, 1.8f)]
    [InlineData("combat/damage_number", true, 1f, 0.8f, 1.3f, 1.4f, 1.6f, 2.4f)]
    [InlineData("plain_number", false, 0.8f, 0.5f, 1.15f, 2f, 1.5f, 3f)]
    [InlineData("plain_number", true, 1.2f, 0.8f, 1.3f, 2.5f, 2f, 3.5f)]
    public void NumbersRiseFromTheHeadTheyHitPopAndLandEitherSideWithinTheirReach(
        string template, bool isCrit, float size, float seconds, float peak, float reachX, float lowY, float highY)
    {
        // The red unit is 1.6 tall.
        var target = Arena.Spawn("Red", new Vector2(2f, -1f));
        // Landing spots vary, so forty numbers are made to show both that they stay in bounds and
        // that they spread across them.
        var texts = new List<WorldText>();
        for (var i = 0; i < 40; i++)
        {
            var number = Make<DamageNumber>(template);
            number.Setup(target, 10, isCrit);
            texts.Add(number.FindBelow<WorldText>()!);
            // Feet at −1 plus a height of 1.6 give a start at 0.6.
            AssertNear(new Vector2(2f, 0.6f), number.Transform.Position.XY);
            Assert.Equal((size, 0f), (MathF.Round(texts[^1].Size, 3), texts[^1].Transform.LocalScale.X));
        }

        // The pop peaks at a fifth of the number's time, and the number is back to its size as it lands.
        Host.Run(seconds / 5f);
        Assert.All(texts, text => Assert.Equal(peak, text.Transform.LocalScale.X, 0.02f));
        // Stops one frame short of the end, while the numbers are still in flight and their final
        // scale and place can be read.
        Host.Run(seconds * 4f / 5f - Host.FrameSeconds);
        Assert.All(texts, text => Assert.Equal(1f, text.Transform.LocalScale.X, 0.01f));

        var ends = texts.Select(text => text.Transform.LocalPosition.XY).ToList();
        Assert.All(ends, end => Assert.True(MathF.Abs(end.X) <= reachX + 0.02f && end.Y >= lowY - 0.02f && end.Y <= highY + 0.02f, $"{end}"));
        Assert.True(ends.Min(end => end.X) < -0.7f * reachX && ends.Max(end => end.X) > 0.7f * reachX);
        // With heights from 1 to 1.8 the share is 0.24, so some number must land below 1.24 and
        // another above 1.56.
        var share = 0.3f * (highY - lowY);
        Assert.True(ends.Min(end => end.Y) < lowY + share && ends.Max(end => end.Y) > highY - share);
    }

    [Fact]
    public void ASpinningCriticalNumberTurnsTwiceAfterItsPopAndOutlivesItsFade()
    {
        var number = Make<DamageNumber>("spinning_number");
        var text = number.FindBelow<WorldText>()!.Transform;
        number.Setup(Dummy(), 50, isCrit: true);

        // The pop takes a fifth of its 0.8 s; the spin eases out over the 0.8 s after it.
        Host.Run(0.1f);
        Assert.Equal(0f, text.LocalAngle);
        // At 0.56 s the spin, begun at 0.16 s, is halfway. A cubic ease-out has then covered 1 −
        // 0.5³ = 0.875 of 720°, which is 630°, read back as 270° within one turn.
        Host.Run(0.46f);
        Assert.Equal(630f - 360f, text.LocalAngle, 8f);
        // Faded out at 0.8 s, it goes on turning to the end of its spin.
        Host.Run(0.29f);
        var faded = text.LocalAngle;
        // The time is now 0.91 s, between the end of the fade at 0.8 s and the end of the spin at
        // 0.96 s.
        Host.Run(0.06f);
        Assert.Equal(0f, number.FindBelow<WorldText>()!.Alpha);
        Assert.NotEqual(faded, text.LocalAngle);
        Host.Run(0.1f);

        // Made outside the damage numbers' pool, it is not taken into it; taken from a pool of its own, it starts upright
        // and spins as before, and a normal hit does not turn.
        Assert.Empty(Manager.GetDamageNumberPool().Idle);
        Assert.Same(number, new Orvel.Utils.WyObjectPool<DamageNumber>(null, null, [number]).Get());
        number.Setup(Dummy(), 50, isCrit: true);
        Host.Run(0.1f);
        Assert.Equal(0f, text.LocalAngle);
        Host.Run(0.46f);
        Assert.Equal(630f - 360f, text.LocalAngle, 8f);
        // The normal hit arrives with the text at about 270°, so Setup has to stop the running
        // spin and set the text upright, not merely refrain from starting a new one.
        number.Setup(Dummy(), 50, isCrit: false);
        Host.Run(0.3f);
        Assert.Equal(0f, text.LocalAngle);
    }

    [Fact]
    public void HitsTintTheUnitShowItsBarAndMakeOneSoundAndAllOfItPasses()
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var (skeleton, bar) = (unit.FindBelow<Skeleton>()!, unit.HealthBar!);
        Host.Run(0.5f);
        // The two hits take 130 and leave the bar at half, so the unit starts with 260. They land
        // at the same moment, inside the hit sound's cooldown, which is why one sound is expected.
        Hurt(unit, 100);
        Hurt(unit, 30);
        Host.Run(0.2f);
        Assert.NotEqual(Color.White, skeleton.Color);
        Assert.Equal((true, 0.5f), (bar.SceneObject.IsActive, bar.Transform.FindChild("Fill")!.LocalScale.X));
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_hit"));

        Host.Run(1.9f);
        Assert.Equal((Color.White, false), (skeleton.Color, bar.SceneObject.IsActive));
    }

    [Fact]
    public void ANewHitTintsTheUnitForItsWholeTimeAgain()
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var skeleton = unit.FindBelow<Skeleton>()!;
        Assert.True(Color.TryParse("#FF6A5A", out var tint));
        Host.Run(0.5f);
        Hurt(unit, 1);
        Host.Run(0.2f);
        Hurt(unit, 1);
        // It is now 0.4 s since the first hit but 0.2 s since the second. The tint runs out
        // between 0.2 and 0.3 s after a hit, so it would be gone here had the second hit not
        // restarted it.
        Host.Run(0.2f);
        Assert.Equal(tint, skeleton.Color);

        Host.Run(0.1f);
        Assert.Equal(Color.White, skeleton.Color);
    }

    [Fact]
    public void AKillingHitTakesTheTintOffAndPutsNoneOn()
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var skeleton = unit.FindBelow<Skeleton>()!;
        Host.Run(0.5f);
        Hurt(unit, 1);
        Host.Step();
        Assert.NotEqual(Color.White, skeleton.Color);

        Hurt(unit, 1000);
        Host.Step();
        Assert.Equal(("die", Color.White), (skeleton.ClipOn()!.Name, skeleton.Color));
    }

    [Fact]
    public void TheBarShowsTheShareLeftAfterEachHitAndHealAndHidesTwoSecondsAfterTheLast()
    {
        var unit = Arena.Spawn("Red", Vector2.Zero);
        var (bar, fill) = (unit.HealthBar!, unit.HealthBar!.Transform.FindChild("Fill")!);
        Host.Run(0.5f);
        Assert.False(bar.SceneObject.IsActive);

        Hurt(unit, 130);
        Assert.Equal((true, 0.5f), (bar.SceneObject.IsActive, fill.LocalScale.X));
        Host.Run(1.5f);
        // Healing 26 brings 130 up to 156 of 260, which is 0.6. It also restarts the bar's two
        // seconds: the bar is still up 3.4 s after the hit, 1.9 s after the heal.
        unit.Heal(new HealthRecovery(null, 26));
        Assert.Equal(0.6f, fill.LocalScale.X, 0.001f);
        Host.Run(1.9f);
        Assert.True(bar.SceneObject.IsActive);
        Host.Run(0.2f);
        Assert.False(bar.SceneObject.IsActive);

        Hurt(unit, 26);
        // The bar goes at the killing hit itself, with no step in between and without waiting out
        // its two seconds.
        Hurt(unit, 1000);
        Assert.False(bar.SceneObject.IsActive);
    }

    [Fact]
    public void ASpriteUnitShowsItsStatesFlashesWhenHitAndLooksNewWhenItComesBack()
    {
        var egg = Arena.Spawn("Egg", Vector2.Zero);
        var (view, flash) = (egg.Renderer!.Require<SpriteRenderer>(), egg.Renderer!.Transform.FindChild("Flash")!.Require<SpriteRenderer>());
        egg.Renderer.Appear();
        Assert.Equal("bosses/spider/egg", view.Sprite!.Name);

        // It has no walking sprite, so a walk leaves it standing.
        Host.Step();
        egg.Renderer.Walk();
        Assert.Equal("bosses/spider/body", view.Sprite!.Name);

        Hurt(egg, 1);
        Host.Run(0.15f);
        Hurt(egg, 1);
        // 0.3 s after the first hit and 0.15 s after the second, the flash is still on; 0.1 s
        // later it is off, so a new hit restarts its time.
        Host.Run(0.15f);
        Assert.True(flash.Enabled);
        Host.Run(0.1f);
        Assert.False(flash.Enabled);

        Hurt(egg, 100);
        Host.Step();
        Assert.Equal(("bosses/spider/egg_cracks", false), (view.Sprite!.Name, flash.Enabled));
        Host.Run(0.6f);
        // Getting the same object back proves that the egg was reused; with a new one, the sprite
        // check below would say nothing about resetting.
        Assert.Same(egg, Arena.Spawn("Egg", Vector2.Zero));
        Assert.Equal("bosses/spider/egg", view.Sprite!.Name);
    }

    [Fact]
    public void AUnitIdlesAfterItsAttackAndIsSortedByItsHeight()
    {
        var unit = Arena.Spawn("Red", new Vector2(0f, -1.234f));
        var skeleton = unit.FindBelow<Skeleton>()!;
        unit.IsRunning = false;
        unit.Renderer!.Attack("any");
        Host.Run(0.3f);
        // A height of −1.234 gives 123: the order is the height times −100, cut to a whole number,
        // so units lower down get a higher order.
        Assert.Equal(("attack", 123), (skeleton.ClipOn()!.Name, skeleton.SortingOrder));

        Host.Run(0.3f);
        Assert.Equal("idle", skeleton.ClipOn()!.Name);
    }

    [Fact]
    public void AWeaponViewPointsAtItsTargetUprightAndDoesNotCutAReloadShort()
    {
        var weapon = Armed("Scatter");
        var (view, gun) = (weapon.Renderer!, weapon.FindBelow<Skeleton>()!);
        Dummy(-3f, 3f);
        // The view needs a target to aim at, and scanning directly finds one without waiting for
        // time to pass.
        weapon.Radar.Scan();
        view.Reload();
        view.Attack("");
        view.Idle();
        Assert.Equal("reload", gun.ClipOn()!.Name);

        // Advancing by the clip's full length ends the reload, after which an attack is accepted.
        view.UpdateDt(gun.ClipOn()!.Length);
        view.Attack("");
        // The target is up and to the left, so the gun is mirrored to stay upright. Its own x axis
        // must still come out at 135° in the world, which means the rotation has to allow for the
        // mirroring.
        Assert.Equal(("atk", -1f), (gun.ClipOn()!.Name, gun.Transform.LocalScale.X));
        AssertNear(Vectors.FromAngle(135f), gun.Transform.ToWorld(Vector3.UnitX).XY);
    }

    [Theory]
    [InlineData("sfx_hit", 0.05f, 1)]
    [InlineData("sfx_hit", 0.15f, 2)]
    [InlineData("sfx_heal", 0f, 2)]
    public void AListedSoundWaitsOutItsCooldownAndAnyOtherPlaysEveryTime(string sound, float gap, int plays)
    {
        Host.Step();
        SoundEffectManager.Instance!.TryPlay(sound);
        Host.Run(gap);
        SoundEffectManager.Instance.TryPlay(sound);

        Assert.Equal(plays, Host.Sound.TimesPlayed(sound));
    }

    [Fact]
    public void ASoundLoopStartsOneStepAfterItsDelay()
    {
        var loop = new SoundLoop { Enable = true, Sound = "sfx_swing", Delay = 0.5f, LoopTime = 0.75f };
        var plays = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            Host.Step();
            loop.UpdateDt(0.25f);
            plays.Add(Host.Sound.TimesPlayed("sfx_swing"));
        }

        // Each update adds 0.25 s. The delay of 0.5 s is reached on the second update but the
        // sound comes on the third, and the next follows 0.75 s later, on the sixth.
        Assert.Equal([0, 0, 1, 1, 1, 2], plays);
    }
}
