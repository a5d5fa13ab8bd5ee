/*
 * Follows the camera through the snake king's entrance and retreat, and checks what a single lost
 * segment does to the head and the effects. Both tests play a wave through Stage and wait for the
 * Attack state before striking. Positions that the blow will change are read beforehand and
 * compared right after it, with no frame run in between.
 */
namespace Zorvan.Tests;

/// <summary>What the camera shows of the snake king, and how a lost segment looks.</summary>
public sealed class SnakeCameraTests
{
    [Fact]
    public void TheCameraPansOutToMeetTheSnakeAndBackThenHoldsThroughTheFightAndTheRetreat()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.SnakeKing)), Wave(Turn(EnemyId.Normal1, delay: 3600f))] });
        var camera = Manager.WorldCamera.Transform;
        var farthest = 0f;
        // Subscribed before play starts, so the peak of the pan is caught whichever frame it falls
        // on.
        stage.Host.FrameStarting += () => farthest = MathF.Max(farthest, camera.Position.X);
        Shop.OnBtnPlay();
        stage.Until(() => Enemies is [SnakeKing]);
        var snake = (SnakeKing)Enemies[0];

        stage.Until(() => snake.CurState == SnakeKing.State.Attack);
        Hurt(snake, 1.9 * snake.SegmentHp);
        Assert.Equal(SnakeKing.State.Die, snake.CurState);
        stage.Host.Run(seconds: 3f);

        // Both values are compared exactly: the pan peaks at 4.5 and the camera ends back at the
        // origin, not merely near it.
        Assert.Equal((4.5f, Vector3.Zero), (farthest, camera.Position));
    }

    [Fact]
    public void ALostSegmentPullsTheHeadBackOntoItAndBurstsAtTheNextOne()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.SnakeKing))] });
        Shop.OnBtnPlay();
        stage.Until(() => Enemies is [SnakeKing { CurState: SnakeKing.State.Attack }]);
        var snake = (SnakeKing)Enemies[0];
        stage.Host.Run(seconds: 8f);
        // The neck's transform is live, so its position and rotation are copied on the next line
        // before the blow. The second segment's position is taken here for the same reason, as the
        // burst is expected there.
        var (neck, next, length) = (snake.Segments[0].Transform, snake.Segments[1].Transform.Position, snake.Segments.Count);
        var (where, facing) = (neck.Position, neck.Rotation);

        Hurt(snake, snake.SegmentHp);

        Assert.Equal((where, length - 1), (snake.Transform.Position, snake.Segments.Count));
        Assert.Equal(facing.Z, snake.Transform.Rotation.Z, tolerance: 1e-4f);
        Assert.Contains(
            Scenes.FindAll<VisualEffectObject>(),
            effect => effect.SceneObject.Name == "Disappear"
                && Vector2.Distance(effect.Transform.Position.XY, next.XY) < 0.01f
                && effect.Transform.LocalScale == new Vector3(1.5f, 1.5f, 1f));
    }
}
