/*
 * Checks what ends up on top when things overlap. The first three tests stack squares around (50,
 * 50), change one sorting property at a time and look at the color that wins. The last one feeds
 * DrawQueue directly with random keys and compares its order with a stable LINQ sort, using
 * Recorder for the entries that are not kept quads.
 */
using CsCheck;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SortingTests : DrawingTest
{
    [Fact]
    public void LayerOutranksOrderWhichOutranksQueueThenDepthThenAge()
    {
        // Each change below gives the square that was hidden a stronger reason to win, so the
        // steps build on one another and must stay in this order.
        var (red, green) = (Square(Color.Red), Square(Color.Green));
        Rig.Draw().Expect(50, 50, Color.Green);
        red.Transform.Position = new Vector3(50, 50, -0.001f);
        Rig.Draw().Expect(50, 50, Color.Red);
        green.Material.RenderQueue++;
        Rig.Draw().Expect(50, 50, Color.Green);
        green.SortingOrder = -1;
        Rig.Draw().Expect(50, 50, Color.Red);
        // The layer is not in SortingLayers.Names yet, so red stays on top until the names are
        // set.
        green.SortingLayer = "Front";
        Rig.Draw().Expect(50, 50, Color.Red);
        SortingLayers.Names = ["Back", "Default", "Front"];
        Rig.Draw().Expect(50, 50, Color.Green);
    }

    [Fact]
    public void GroupSortsAsOne()
    {
        var (low, between, high) = (Square(Color.Red), Square(Color.Green, side: 16), Square(Color.Blue, side: 8));
        (low.SortingOrder, between.SortingOrder, high.SortingOrder) = (1, 2, 3);
        var group = Add<SortingGroup>();
        high.Transform.SetParent(group.Transform);
        low.Transform.SetParent(group.Transform);
        // The group's own order is still 0, so green with 2 covers both children, although blue
        // has 3.
        Rig.Draw().Expect(50, 50, Color.Green);
        group.SortingOrder = 5;
        // At x = 56 the blue square (46 to 54) has ended and green (42 to 58) lies below the
        // group, so red shows.
        Rig.Draw().Expect(50, 50, Color.Blue).Expect(56, 50, Color.Red);
        group.Enabled = false;
        Rig.Draw().Expect(50, 50, Color.Blue).Expect(56, 50, Color.Green);
    }

    [Fact]
    public void CamerasDrawByDepthAndOnlyTheirLayers()
    {
        var red = Square(Color.Red, side: 40);
        red.SortingOrder = 9;
        Square(Color.Green).SceneObject.Layer = Layers.UI;
        Camera.CullingMask = 1 << Layers.Default;
        var second = Rig.AddPixelCamera(Color.Blue);
        (second.CullingMask, second.ClearsColor) = (1 << Layers.UI, false);
        // Green wins over red's order of 9 because its camera draws later; red at (35, 50) shows
        // that this camera did not clear.
        Rig.Draw().Expect(50, 50, Color.Green).Expect(35, 50, Color.Red);
        second.Depth = -1;
        // Now the second camera draws first and the main one clears its picture away.
        Rig.Draw().Expect(50, 50, Color.Red).Expect(5, 5, Color.Black);
        red.SceneObject.Layer = Layers.UI;
        Rig.Draw().Expect(50, 50, Color.Black);
        second.Depth = 1;
        Rig.Draw().Expect(50, 50, Color.Red).Expect(5, 5, Color.Black);
    }

    // Drawables and quads that the drawable set keeps are drawn in one order; each draws a quad at its number.
    [Fact]
    public void QueueOfAnyLengthSortsStably()
    {
        // Whole division rounds toward zero, so -99 to 99 all give order 0, about a third of the
        // values. That makes equal keys frequent, which the check for stability needs.
        var place = Gen.Select(Gen.Int[0, 3], Gen.Int[-300, 300].Select(order => order / 100), Gen.Int[-40, 40], Gen.Bool);
        // Long queues sort by wider digits.
        Gen.OneOf(place.Array[0, 300], place.Array[2048, 3000]).Sample(places =>
        {
            var (queue, batcher, kept) = (new DrawQueue(), new Batcher(), new KeptQuad[places.Length]);
            foreach (var (index, (layer, order, depth, isKept)) in places.Index())
            {
                var key = new SortKey(layer, order, depth * 0.37f);
                // The x position carries the index through the batcher, so the drawn order can be
                // read back from the vertices.
                kept[index].Corners[0] = new Vertex(new Vector3(index, 0, 0), Color32.White, default);
                if (isKept)
                    queue.AddKept(key, index);
                else
                    queue.Add(new Recorder(drawing => drawing.AddQuads(1, null, null)[0] = kept[index].Corners[0]), key);
            }
            queue.Draw(batcher, kept);
            // Greater depth is drawn first, hence the minus. OrderBy is stable and so keeps equal
            // keys in the order they were added.
            var expected = places.Index().OrderBy(each => (each.Item.Item1, each.Item.Item2, -each.Item.Item3));
            var drawn = Enumerable.Range(0, batcher.Vertices.Length / 4).Select(quad => (int)batcher.Vertices[quad * 4].Position.X);
            Assert.Equal(expected.Select(each => each.Index), drawn);
        });
    }

    private sealed class Recorder(Action<Batcher> draw) : IDrawable
    {
        public bool TryPlace(RenderView view, out SortKey key) => throw new NotSupportedException();

        public void Draw(Batcher batcher) => draw(batcher);
    }
}
