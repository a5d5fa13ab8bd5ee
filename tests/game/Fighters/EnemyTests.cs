/*
 * Covers enemies from the wave table to their removal: reading spawn points, timing and scaling
 * waves, closing rooms, chasing and striking, and paying out. Wave tests replace config tables
 * through Begin and let the spawn manager create the enemies; the others call Stage and place one
 * with Spawn. A killed enemy stays IsRunning while it falls, and its drops and kill count are
 * checked once that ends. Errors logged for enemies that cannot be made are collected with
 * TakeErrors.
 */
namespace Vo.Tests;

public sealed class EnemyTests : StagedFight
{
    /// <summary>
    /// A drop box that pays two Gold1, which shows up as two separate pickups.
    /// </summary>
    private static readonly (string, string) Purse = (nameof(ConfigDropItemBox), "Purse|Gold1:2|1");

    private static Vector2 TrainSpot => Train.Transform.Position.XY;

    /// <summary>
    /// Scales of 1 leave the enemy's table values unchanged, so only the drop box sets this wave
    /// apart.
    /// </summary>
    private static ConfigStageRoomTurnRecord RichWave =>
        new() { HPScale = 1f, AtkScale = 1f, SpeedScale = 1f, DropItemBoxId = "Purse" };

    /// <summary>
    /// Points are separated by semicolons, and quotes and slashes around them are ignored. A point
    /// needs exactly two real numbers: of 1,2,3 and a,2 and 7 and NaN,1 and 5,6 only the last is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("1,2; ;-3.5,4", 1f, 2f, -3.5f, 4f)]
    [InlineData("\"1,2\";/3,4\\", 1f, 2f, 3f, 4f)]
    [InlineData("1,2,3;a,2;7;NaN,1;5,6", 5f, 6f)]
    [InlineData("")]
    public void CustomSpawnPointsAreReadAndBadOnesPassedOver(string text, params float[] numbers)
    {
        Assert.Equal(numbers, EnemySpawnManager.ParseCustomSpawnPositions(text).SelectMany(point => new[] { point.X, point.Y }));
    }

    /// <summary>
    /// The wave starts once both the distance and the delay are reached, and its first enemy comes
    /// one interval of 0.5 s later: none at 0.4 s, one at 0.65 s.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(1f, 6f)]
    public void AWaveWaitsForItsTimeAndItsPlaceAndThenComesScaledFromItsOwnPoints(float distance, float delay)
    {
        Begin(LongRoom, (nameof(ConfigStageRoomTurn), $"1|1|1|Melee|3|{distance}|{delay}|0.5|2|3|0||30,40"));
        Assert.Equal(3, Run.EnemySpawnManager.TotalEnemyInRoom);

        Await(() => Train.TrainRunning.DistanceTravelledInRoom >= distance && Time.Now >= delay);
        Host.Run(0.4f);
        Assert.Empty(Enemies);
        Host.Run(0.25f);
        Assert.Single(Enemies);
        Host.Run(4f);

        var row = ConfigManager.Enemy.GetRecordById(EnemyId.Melee)!;
        Assert.Equal(3, Enemies.Count);
        // The wave row's 2 and 3 multiply health and attack. Its speed scale of 0 keeps the
        // enemies where they appeared, so the next check can measure the spawn spread: up to 1 on
        // each axis, or about 1.42 diagonally.
        Assert.All(Enemies, enemy => Assert.Equal((row.HP * 2, row.Attack * 3), (enemy.GetMaxHP(), enemy.GetAttack())));
        Assert.All(Enemies, enemy => Assert.InRange(Vector2.Distance(enemy.Transform.Position.XY, new(30f, 40f)), 0f, 1.42f));
    }

    /// <summary>
    /// The enemy table given here has a row for Melee only, so the two Fast enemies cannot be made.
    /// Each logs an error and is taken off the number awaited, which lets one kill win the run.
    /// </summary>
    [Fact]
    public void AWaveOfAKindWithoutARowLeavesOnlyTheEnemiesThatCameToBeKilled()
    {
        Begin(OneRoom,
            (nameof(ConfigStageRoomTurn), "1|1|1|Melee|1|0|0|0.1|1|1|1||\n1|1|2|Fast|2|0|30|0.1|1|1|1||"),
            (nameof(ConfigEnemy), "Melee|FollowTrain|Normal|Exp1|20|8|50|1.4|1|1"));
        Host.Run(1f);
        Kill(Assert.Single(Enemies));

        Await(() => Run.IsEndGame);

        Assert.Equal(2, TakeErrors().Count(error => error.Contains(nameof(EnemyId.Fast))));
        Assert.NotNull(AwaitPopup(PopupName.BattleWin));
        Assert.Equal(1, Run.TotalKilled);
    }

    /// <summary>
    /// A room can end with nobody killed, but the cleared event is raised only if somebody was.
    /// That is why the first case expects 0 clears although its run still ends.
    /// </summary>
    [Theory]
    [InlineData("1|1|1|Fast|2|0|0|0.1|1|1|1||", 0, 0)]
    [InlineData("1|1|1|Melee|1|0|0|0.1|1|1|1||\n1|1|2|Fast|1|0|40|0.1|1|1|1||", 1, 1)]
    [InlineData("1|1|1|Melee|2|0|0|0.1|1|1|1||\n1|1|2|Fast|0|0|0|0.1|1|1|1||", 2, 1)]
    public void AnEnemyThatCannotBeMadeIsNotAwaitedYetClearsNoRoomThatNobodyWasKilledIn(string waves, int kills, int clears)
    {
        Begin(OneRoom, (nameof(ConfigStageRoomTurn), waves), (nameof(ConfigEnemy), "Melee|FollowTrain|Normal|Exp1|20|8|50|1.4|1|1"));
        // The hero must not shoot, or kills could come before the test makes them.
        Hero.Unit.Weapons[0].Pause = true;
        var cleared = 0;
        Run.OnClearAllEnemyInRoom += () => cleared++;
        Await(() => Enemies.Count == kills);
        var enemies = Enemies;

        // The train is across the room before the last kill, which alone may let the room end.
        for (var i = 0; i < kills; i++)
        {
            if (i == kills - 1)
            {
                Await(() => Train.Transform.Position.Y >= 23.99f);
                Host.Run(0.5f);
                Assert.False(Run.IsEndGame);
            }

            Kill(enemies[i]);
        }

        Await(() => Run.IsEndGame);
        Assert.NotEmpty(TakeErrors());
        Assert.Equal((clears, kills), (cleared, Run.TotalKilled));
    }

    [Fact]
    public void TheWavesOfARoomThatClosedSendNobodyIntoTheNext()
    {
        Begin(TwoRooms, (nameof(ConfigStageRoomTurn), "1|1|1|Melee|1|0|25|0.1|1|1|1||"));
        // Reports a kill without any enemy. Room 1 expects one, so this lets it close before its
        // wave, due after 25 s, has sent anybody.
        Run.OnEnemyKilled(null!);
        Await(() => Run.Room == 2);

        Assert.False(Host.RunUntil(() => Enemies.Count > 0, limitSeconds: 12f));
    }

    /// <summary>
    /// The boss is due only after 60 s, yet the warning is up right after the start and names it.
    /// Once gone, it must not come back while the delay runs on.
    /// </summary>
    [Fact]
    public void ABossWaveWarnsOnceAtTheStartOfItsDelay()
    {
        Begin(LongRoom, (nameof(ConfigStageRoomTurn), "1|1|1|BuffaloBoss|1|0|60|1|1|1|1||"));

        var warning = Assert.IsType<UIBossWarningPopup.Param>(Visible(PopupName.BossWarning)!.Parameter);
        Assert.Equal(EnemyId.BuffaloBoss, warning.BossId);
        Await(() => Visible(PopupName.BossWarning) is null);
        Assert.False(Host.RunUntil(() => Visible(PopupName.BossWarning) is not null, limitSeconds: 2f));
    }

    /// <summary>
    /// Fast goes for the hero and the other kinds for the train. The frame rates vary because reach
    /// and attack timing must not depend on the length of a frame.
    /// </summary>
    [Theory]
    [InlineData(EnemyId.Melee, 20)]
    [InlineData(EnemyId.Melee, 240)]
    [InlineData(EnemyId.Fast, 20)]
    [InlineData(EnemyId.Bomb, 20)]
    [InlineData(EnemyId.Range, 20)]
    [InlineData(EnemyId.MeleeElite, 60)]
    [InlineData(EnemyId.RangeElite, 20)]
    public void AnEnemyReachesItsPreyOnTheMoveAndKeepsHurtingIt(EnemyId kind, int framesPerSecond)
    {
        Stage();
        Train.Pause = false;
        Host.FrameSeconds = 1f / framesPerSecond;
        var enemy = Spawn(kind, TrainSpot + new Vector2(11f, 3f));
        var prey = kind == EnemyId.Fast ? Hero.Unit : Train.Unit;
        Host.Run(0.7f);
        Assert.Equal(Direction.Left, enemy.Renderer!.Direction);

        Assert.True(Host.RunUntil(() => Wounds(prey) > 0, limitSeconds: 15f));
        // Exactly one blow has landed when the first wound shows.
        Assert.Equal(enemy.GetAttack(), Wounds(prey));

        Host.Run(10f);
        // A bomb strikes once. For the rest, an attack speed of 1 would mean 10 blows in 10 s, and
        // anything from 5 to 11 passes: the lower half allows for time lost, the extra one is the
        // first blow.
        var blowsDue = kind == EnemyId.Bomb ? 1f : 10f * enemy.Weapons[0].GetAttackSpeed();
        Assert.InRange(Wounds(prey) / enemy.GetAttack(), blowsDue / 2f, blowsDue + 1f);
    }

    /// <summary>
    /// The enemy's prey is the hero, 12 to the left, but the train is within its reach. It must
    /// stay and strike the train instead of walking on.
    /// </summary>
    [Fact]
    public void AnEnemyHoldsItsGroundWhileItsWeaponReachesSomething()
    {
        Stage();
        Hero.Transform.Position = (TrainSpot + new Vector2(-12f, 0f)).WithZ();
        var enemy = Spawn(EnemyId.Fast, TrainSpot + new Vector2(1.5f, 0f));
        Await(() => Wounds(Train.Unit) > 0);
        var spot = enemy.Transform.Position.XY;

        Host.Run(2f);

        AssertNear(spot, enemy.Transform.Position.XY, 0.05f);
        Assert.Equal(0, Wounds(Hero.Unit));
    }

    /// <summary>
    /// With None as its target kind the enemy has nothing to walk to, so its position must match
    /// the spawn point exactly.
    /// </summary>
    [Fact]
    public void AnEnemyWithoutATargetIdles()
    {
        Stage((nameof(ConfigEnemy), "Melee|None|Normal|Exp1|20|8|44|1.4|1|1"));
        var enemy = Spawn(EnemyId.Melee, new Vector2(9f, 30f));

        Host.Run(1f);

        Assert.Equal(new Vector2(9f, 30f), enemy.Transform.Position.XY);
        Assert.Equal("idle", enemy.FindBelow<Skeleton>()!.ClipOn()!.Name);
    }

    /// <summary>
    /// The order of precedence among clips: a blow in progress hides the flinch, an idle enemy does
    /// flinch, and death overrides the flinch that was just started.
    /// </summary>
    [Fact]
    public void AnEnemyFinishesEachBlowBeforeItFlinchesAndFallsWhenItDies()
    {
        Stage();
        var enemy = Spawn(EnemyId.Melee, TrainSpot + new Vector2(3f, 0f));
        var rig = enemy.FindBelow<Skeleton>()!;
        string Clip() => rig.ClipOn()!.Name;

        Await(() => Clip() == "attack");
        Hurt(enemy, 1);
        Host.Step();
        Assert.Equal("attack", Clip());

        Await(() => Clip() == "idle");
        Host.Run(0.1f);
        Hurt(enemy, 1);
        Host.Step();
        Assert.Equal("hit", Clip());

        Kill(enemy);
        Host.Step();
        Assert.Equal("die", Clip());
    }

    /// <summary>
    /// A summoned enemy pays its drop box but gives no experience and does not count as a kill.
    /// </summary>
    [Theory]
    [InlineData(false, 1, DropItemId.Exp1, DropItemId.Gold1, DropItemId.Gold1)]
    [InlineData(true, 0, DropItemId.Gold1, DropItemId.Gold1)]
    public void AFallenEnemyPaysOutWhenItIsRemoved(bool summoned, int kills, params DropItemId[] drops)
    {
        Stage(Purse);
        var enemy = Spawn(EnemyId.Melee, new Vector2(9f, 30f), RichWave, summoned);

        Kill(enemy);
        Host.Step();
        // One frame after death nothing lies on the ground yet; the payout waits for the removal.
        Assert.Empty(Pickups);
        Await(() => !enemy.IsRunning);

        Assert.Equal(drops, Pickups);
        Assert.Equal(kills, Run.TotalKilled);
    }

    /// <summary>
    /// Nobody kills this bomb: it reaches the train and goes off. It must still pay in full and
    /// count once, not once for the blast and again for the removal.
    /// </summary>
    [Fact]
    public void ABombThatGoesOffCountsAsOneKillAndLeavesTheFight()
    {
        Stage(Purse);
        var bomb = Spawn(EnemyId.Bomb, TrainSpot + new Vector2(4f, 0f), RichWave);

        Await(() => !bomb.IsRunning);

        Assert.Equal([DropItemId.Exp1, DropItemId.Gold1, DropItemId.Gold1], Pickups);
        Assert.Equal(1, Run.TotalKilled);
        Assert.Empty(Enemies);
    }

    [Fact]
    public void APooledEnemyStartsItsNextLifeAsNew()
    {
        Stage();
        var first = Spawn(EnemyId.MeleeElite, TrainSpot + new Vector2(4f, 0f), summoned: true);
        // Dying in mid attack leaves the most behind for the pool to clear: an attack under way
        // and a body facing left towards the train.
        Await(() => first.Weapons[0].IsAttacking);
        Kill(first);
        Await(() => !first.IsRunning);

        var second = Spawn(EnemyId.MeleeElite, TrainSpot + new Vector2(-9f, 0f));
        Assert.Same(first, second);
        // Checked before any frame has run, so the reset has to happen in the spawn itself.
        Assert.False(second.Weapons[0].IsAttacking || second.CanAnyWeaponAttack());
        Host.Step();
        Assert.Equal("walk", second.FindBelow<Skeleton>()!.ClipOn()!.Name);
        Assert.Equal(Direction.Right, second.Renderer!.Direction);

        Kill(second);
        Await(() => !second.IsRunning);
        // The first life was summoned and does not count. A total of 1 shows that the second life
        // did not inherit that mark.
        Assert.Equal(1, Run.TotalKilled);
    }
}
