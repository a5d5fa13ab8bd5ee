/*
 * Checks that the buffalo's particle cues, hit flashes and warning band appear at the right
 * moments of its fight. Each test meets the boss, looks up its parts by their path or name, and
 * runs frames until the boss's state shows that the wanted moment has come. After a state change
 * the tests step one more frame before they look at the cues, since the view follows the boss a
 * tick later. The paths and names are thus part of what is tested: a renamed node fails the
 * lookup.
 */
using static Vo.BuffaloBossController;

namespace Vo.Tests;

/// <summary>The dust, breath, flash and fumes that mark the moments of the buffalo's fight.</summary>
public sealed class BuffaloBossCuesTests : BossFight
{
    private const float PawAngle = 34f;
    /// <summary>
    /// The world length that one repeat of the arrow texture covers, so lengths and speeds are
    /// divided by it to get repeats.
    /// </summary>
    private const float ArrowLength = 1.35f;
    private const float ScrollSpeed = 5f;

    [Fact]
    public void ItKicksUpDustEachTimeItsHoofStrikesAndMarksEveryOtherMomentOfTheCharge()
    {
        var boss = Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
        var view = boss.Transform.FindChild("View")!;
        var hoof = view.FindChild("Rig/Body/LegFrontNear")!;
        ParticleSystem Cue(string name) => view.FindChild(name)!.Require<ParticleSystem>();
        var (paw, breath, dust, impact, fumes) = (Cue("PawDust"), Cue("Rig/Body/Head/Breath"), Cue("ChargeDust"), Cue("Impact"), Cue("Fumes"));
        Host.Run(0.5f);
        Assert.False(paw.IsPlaying || breath.IsPlaying || dust.IsPlaying || impact.IsPlaying || fumes.IsPlaying);

        Await(() => boss.CurrentState == BossState.ChargePreparing);
        // The hoof draws back about 63° in 0.09 s, some 2.9° per frame at this rate, so the angle
        // read on the frame of a burst is still within the 4° allowed below.
        Host.FrameSeconds = 1f / 240f;
        Host.Step();
        Assert.True(breath.IsPlaying);
        Assert.False(dust.IsPlaying);
        List<float> strikes = [];
        var seen = paw.Count;
        Host.RunUntil(
            () =>
            {
                // A rise in the particle count marks a new burst. The count is taken afresh on
                // every frame, because it also falls as old particles die.
                if (paw.Count > seen)
                {
                    strikes.Add(Scalar.AngleBetween(0f, hoof.LocalAngle));
                }

                seen = paw.Count;
                return boss.CurrentState != BossState.ChargePreparing;
            },
            limitSeconds: 3f);
        // The hoof strikes at 0.16 s and then every 0.25 s. The fifth strike comes at 1.16 s, and
        // a sixth would come at 1.41 s, just after the 1.4 s of preparation.
        Assert.Equal(5, strikes.Count);
        Assert.All(strikes, angle => Assert.InRange(angle, PawAngle - 4f, PawAngle));

        Assert.True(dust.IsEmitting);
        Assert.False(impact.IsPlaying);
        Await(() => boss.CurrentState == BossState.Knockback);
        Assert.True(impact.IsPlaying);
        Assert.False(fumes.IsPlaying);

        Kill(boss.Unit);
        Host.Step();
        Assert.True(fumes.IsEmitting);
    }

    [Fact]
    public void AHitFlashesItsPartsWithoutBreakingItsStride()
    {
        var boss = Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
        var head = boss.Transform.FindChild("View/Rig/Body/Head")!;
        var flashes = boss.Unit.Renderer!.FindAllBelow<SpriteRenderer>(includeInactive: true).Where(sprite => sprite.SceneObject.Name == "Hit_Flash").ToList();
        Await(() => boss.CurrentState == BossState.Normal && Vector3.Distance(boss.Transform.Position, boss.GetTargetPos().WithZ()) < 2f);
        Assert.True(flashes.Count >= 9);
        Assert.DoesNotContain(flashes, flash => flash.Enabled);

        Hurt(boss.Unit, 1);
        Host.Step();
        Assert.All(flashes, flash => Assert.True(flash.Enabled));
        var nods = Sample(() => Scalar.AngleBetween(0f, head.LocalAngle), 0.4f);

        Assert.DoesNotContain(flashes, flash => flash.Enabled);
        // The walk alone nods the head by 4° each way, while the flinch of the hurt animation
        // lifts it to 16°. Staying within 4.1° shows that the hit did not replace the walk.
        Assert.InRange(nods.Max(), 0f, 4.1f);
        Assert.InRange(nods.Min(), -4.1f, 0f);
    }

    [Fact]
    public void TheWarningIsABandOfArrowsAlongThePathThatScrollsTowardItsAimUntilTheChargeSetsOff()
    {
        var boss = Meet<BuffaloBossController>(EnemyId.BuffaloBoss);
        var line = boss.FindBelow<ArrowGuideSimple>()!.LineRenderer;
        Assert.False(line.Enabled);

        Await(() => boss.CurrentState == BossState.ChargePreparing);
        Host.Step();
        var length = Vector2.Distance(line.Points[0], line.Points[1]);
        Assert.True(line.Enabled);
        Assert.True(line.WorldSpace);
        Assert.Equal(TextureMode.Stretch, line.TextureMode);
        Assert.Equal(1.8f, line.StartWidth);
        Assert.Equal(1.8f, line.EndWidth);
        // One repeat per 1.35 units, but at least one: a path of 6 units shows about 4.4 arrows,
        // and a path of 1 unit shows one.
        Assert.Equal(new Vector2(MathF.Max(length / ArrowLength, 1f), 1f), line.Material.TextureScale);
        Assert.Equal("bosses/buffalo/charge_arrow", line.Material.Sprite?.Name);

        // Each second the arrows move 5 units, in arrows of 1.35, toward the far end of the band.
        var offset = line.Material.TextureOffset.X;
        Host.Run(0.5f);
        // The offset counts repeats, so half a second is 2.5 units or about 1.85 repeats, and it
        // falls as the arrows move on.
        Assert.Equal(-0.5f * ScrollSpeed / ArrowLength, line.Material.TextureOffset.X - offset, 0.1f);
        Assert.Equal(0f, line.Material.TextureOffset.Y);

        Await(() => boss.CurrentState == BossState.Charging);
        Host.Step();
        Assert.False(line.Enabled);
    }
}
