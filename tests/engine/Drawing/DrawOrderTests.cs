/*
 * Checks the order in which renderers reach the draw list and how they are batched. Most tests
 * give each block a mark equal to its expected place, so a correct frame reads as a rising
 * sequence. The others add groups, lights or a large moving crowd, then look at the passes,
 * batches and quads that result.
 */
namespace Cinderline.Engine.Tests;

public sealed class DrawOrderTests : DrawingTest
{
    [Fact]
    public void LayerThenOrderThenDepthThenAgeDecide()
    {
        // The sorting layer outranks even an order far below that of the other blocks.
        Block(6, order: -900_000).SortingLayer = SortingLayer.Effects;
        Block(5, order: 100_000);
        var older = Block(3);
        Block(4);
        // A larger z lies farther from the camera, so among equal orders this block is drawn
        // first.
        Block(2).Transform.Position = new Vector3(0f, 0f, 0.01f);
        Block(1, order: -100_000);
        // Age is not counted from the last enabling: the older block must still come before block
        // 4 after being switched off and on.
        older.Enabled = false;
        older.Enabled = true;

        Assert.Equal([1, 2, 3, 4, 5, 6], NextMarks());
    }

    [Fact]
    public void NestedGroupsSortAsOneUntilDisabled()
    {
        var outer = new SceneObject("Outer").Add<SortingGroup>(group => group.SortingOrder = 10);
        var inner = new SceneObject("Inner", outer.Transform).Add<SortingGroup>(group => group.SortingOrder = 1);
        Block(1, order: 9);
        Block(2, order: -50, outer.Transform);
        Block(3, order: 500, inner.Transform);
        Block(4, order: 50, new SceneObject("Plain", outer.Transform).Transform);
        Block(5, order: 11);
        // Outside the group only its order of 10 counts, between 9 and 11. Inside, the members
        // sort by -50, 1 for the inner group and 50; the 500 matters only within the inner group.
        Assert.Equal([1, 2, 3, 4, 5], NextMarks());

        outer.Enabled = false;
        // Without the outer group its members join the rest by their own orders: -50, 1, 9, 11,
        // 50.
        Assert.Equal([2, 3, 1, 5, 4], NextMarks());
    }

    [Fact]
    public void UnderAGlobalLightTheMapIsMultipliedBetweenLitAndUnlit()
    {
        Block(1, order: -1).Lit = false;
        Block(2);
        new SceneObject("Lamp").Add<PointLight>(lamp => (lamp.Sprite, lamp.Color) = (Art("block"), new Color(9 / 255f, 0f, 0f)));
        Assert.Equal([1, 2], NextMarks());

        new SceneObject("Moon").Add<GlobalLight>(moon => moon.Intensity = 0.5f);
        // The lamp's quad goes into the light map first, then the lit block, then the map over it
        // (255), then the unlit block, which comes last despite its lower order.
        Assert.Equal([9, 2, 255, 1], NextMarks());
        var list = Screen.DrawList;
        // The map starts out at the global light's level: white at intensity 0.5 is gray.
        Assert.Equal(Color.Gray, list.Passes[0].ClearColor);
        Assert.Equal(0, list.Quads[0].A.Color.A);
        Assert.Equal(new DrawState(list.Passes[0].Target!, Blend.Multiply), list.Batches[2].State);
    }

    [Fact]
    public void ABusyFrameIsOneBatchAndAllocatesNothing()
    {
        var blocks = Enumerable.Range(0, 2000).Select(_ => Block()).ToArray();
        // The trail borrows the block's sprite so that both draw from one texture; another texture
        // would split the batch.
        blocks[0].SceneObject.Add<TrailRenderer>().Material.Sprite = Art("block");
        blocks[1].SceneObject.Add<SortingGroup>();
        blocks[2].Flash = 1f;
        var frame = 0;
        void Run(int frames)
        {
            for (var end = frame + frames; frame < end; frame++)
            {
                for (var i = 0; i < blocks.Length; i++)
                {
                    // Each frame turns the ring by 6 degrees, so the sorting orders below change
                    // and the renderers must be sorted anew.
                    blocks[i].Transform.Position = (Vectors.FromAngle(i + frame * 6) * 5f).WithZ();
                    blocks[i].SortingOrder = (int)(blocks[i].Transform.Position.Y * -100f);
                }

                Host.Step();
            }
        }

        // Warm-up frames let buffers grow to their full size before allocations are counted.
        Run(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The trail and the flash add quads of their own, which shows that they took part in the
        // single batch.
        Assert.True(Screen.DrawList.Quads.Length > blocks.Length);
        Assert.Equal(1, Screen.DrawList.Batches.Length);
    }
}
