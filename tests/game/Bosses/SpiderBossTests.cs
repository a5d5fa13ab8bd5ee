/*
 * Plays out fights with the spider boss to check its eggs, its volleys and its return later in the
 * same run. Each test meets the boss, waits for a moment in the fight and then pauses the boss or
 * the train, so that no further egg or movement disturbs what is measured. CountVolley and Brood
 * count the units in play at the moment they are asked, so when they are called matters.
 */
namespace Vo.Tests;

public sealed class SpiderBossTests : BossFight
{
    private const int EggsInVolley = 4;
    private const int BroodOfEgg = 4;
    private const float FlightTime = 1f;

    private static int Brood => Playing(EnemyId.Melee).Count + Playing(EnemyId.Fast).Count;

    [Fact]
    public void AnEggIsOutOfReachInFlightAndInViewUntilItHatches()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var egg = AwaitUnit(EnemyId.SpiderEgg);
        var shell = egg.Transform.FindChild("View/Egg")!.SceneObject;
        boss.Pause = true;

        // The egg is still in flight, where a killing blow must leave it in play.
        Kill(egg);
        Assert.True(egg.IsInPlay);
        Assert.Equal(FlightTime, SecondsUntil(() => !egg.Invisible), tolerance: 0.1f);

        TDObjectManager.Required.IsPause = true;
        Host.Run(10f);
        TDObjectManager.Required.IsPause = false;
        Await(() => !shell.IsActiveInScene);

        Assert.Equal(BroodOfEgg, Brood);
        Assert.DoesNotContain(egg, Enemies);
        // Neither the blow in flight nor the hatching counts as a kill.
        Assert.Equal(0, Run.TotalKilled);
    }

    [Fact]
    public void EggsLandInARingAroundTheTrain()
    {
        Meet<SpiderBossController>(EnemyId.SpiderBoss);
        // A standing train keeps the centre of the ring in one place while the eggs come down.
        Train.Pause = true;
        var eggs = new List<Unit>();
        var landings = new List<float>();

        Host.RunUntil(
            () =>
            {
                foreach (var egg in Playing(EnemyId.SpiderEgg))
                {
                    // The condition is checked repeatedly, so an egg is measured only the first
                    // time it is seen on the ground.
                    if (!egg.Invisible && !eggs.Contains(egg))
                    {
                        eggs.Add(egg);
                        landings.Add(Vector2.Distance(egg.Transform.Position.XY, Train.GetCenterPosition().XY));
                    }
                }

                return eggs.Count == EggsInVolley;
            },
            limitSeconds: 20f);

        Assert.Equal(EggsInVolley, landings.Count);
        Assert.All(landings, distance => Assert.InRange(distance, 3.5f, 7f));
    }

    [Fact]
    public void ABrokenEggHatchesNothing()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var egg = AwaitUnit(EnemyId.SpiderEgg);
        boss.Pause = true;
        Await(() => !egg.Invisible);

        Kill(egg);
        // Six seconds are well past the time an unbroken egg takes to hatch, so a brood would have
        // shown by now.
        Host.Run(6f);

        Assert.Equal([boss.Unit], Enemies);
    }

    [Fact]
    public void TheSecondSpiderOfARunHasAllItsLegsAndAVolleyOfItsOwnSize()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss, firstAttackScale: 1.1f);
        var looks = Looks(boss.Unit);
        // An attack scale of 1.1 turns 4 eggs into 4.4, which comes out as 5. The second meeting
        // must be back at 4.
        Assert.Equal(EggsInVolley + 1, CountVolley());

        // It dies in the middle of a volley and of a stagger.
        Await(() => Playing(EnemyId.SpiderEgg).Count == 0);
        Await(() => Playing(EnemyId.SpiderEgg).Count == 2);
        boss.FindBelow<SpiderBossAnimator>()!.HurtStagger(Vector2.Zero);
        Kill(boss.Unit);
        // The fall is over after 1.13 s, so the corpse must look the same at 1.3 s and 0.2 s
        // later.
        Host.Run(1.3f);
        var corpse = Looks(boss.Unit);
        Host.Run(0.2f);
        Assert.Equal(corpse, Looks(boss.Unit));
        Assert.NotEqual(looks, corpse);
        MeetAgain(boss, EnemyId.SpiderBoss);

        Assert.Equal(looks, Looks(boss.Unit));
        Assert.True(SwingOf(boss.Transform.FindChild("View/Rig/Body/Left0/Upper")!) > 25f);
        Assert.Equal(EggsInVolley, CountVolley());
    }

    [Fact]
    public void TheSecondSpiderOfARunCollapsesAndLosesItsLegsAsTheFirstDid()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var body = boss.Transform.FindChild("View/Rig/Body")!;
        var uppers = body.Children.Where(part => part.FindChild("Upper") is not null).Select(part => part.FindChild("Upper")!).ToList();
        var falls = new List<(float Drop, int Broken)>();
        for (var meeting = 1; meeting <= 2; meeting++)
        {
            if (meeting == 2)
            {
                Train.Pause = false;
                MeetAgain(boss, EnemyId.SpiderBoss);
            }

            Train.Pause = true;
            // With the train paused, two seconds let the spider come to a stand, so that the drop
            // is measured from its resting height.
            Host.Run(2f);
            var standing = body.LocalPosition.Y;
            var feet = uppers.ConvertAll(upper => upper.Position);

            Kill(boss.Unit);
            Host.Run(1.2f);

            var broken = uppers.Where((upper, i) => Vector3.Distance(feet[i], upper.Position) > 0.3f).Count();
            falls.Add((standing - body.LocalPosition.Y, broken));
        }

        Assert.All(falls, fall => Assert.InRange(fall.Drop, 0.3f, 0.6f));
        Assert.True(falls[0].Broken > 0, "The first spider kept its legs.");
        Assert.Equal(falls[0].Broken, falls[1].Broken);
    }

    [Fact]
    public void AStreamOfStaggersDoesNotPushTheBodyAway()
    {
        var rig = Meet<SpiderBossController>(EnemyId.SpiderBoss).FindBelow<SpiderBossAnimator>()!;
        for (var i = 0; i < 50; i++)
        {
            rig.HurtStagger(Vector2.Zero);
            Host.Step(2);
        }

        // One stagger pushes the body 0.14 aside. Fifty, two frames apart, must stay within that
        // and not add up.
        Assert.InRange(rig.Transform.FindChild("Body")!.LocalPosition.X, 0.01f, 0.15f);
    }

    private int CountVolley()
    {
        AwaitUnit(EnemyId.SpiderEgg);
        // The first egg hatches about 1 + 1.95 + 0.9 = 3.85 s after it is laid, so after 3 s the
        // volley is complete and none of it is gone yet.
        Host.Run(3f);
        return Playing(EnemyId.SpiderEgg).Count;
    }
}
