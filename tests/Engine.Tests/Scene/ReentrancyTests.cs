/*
 * Stresses the engine with scene changes made from inside lifecycle calls. Mischief takes seeded
 * random actions, and every Meddler it attaches calls back into it from its own lifecycle calls,
 * so that actions nest until the round's budget is spent. After each frame AssertSound checks the
 * surviving objects, and at the end the recorded calls of every Meddler must fit one pattern. Two
 * further tests cover a rescue during destruction and the limit on depth.
 */
using System.Numerics;
using Engine.UI;
using TestSupport;

namespace Engine.Tests.Scene;

/// <summary>Components that change the scene from inside their lifecycle calls.</summary>
public sealed class ReentrancyTests : EngineRig
{
    [Fact]
    public void WhateverCallbacksDoTheCallsStayInOrderAndTheTreeStaysWhole()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            var mischief = new Mischief(seed);
            for (var round = 0; round < 40; round++)
            {
                // The budget also covers callbacks during the Step that follows, so a round ends
                // after at most eight actions.
                mischief.Act(budget: 8);
                Step();
                mischief.Objects.Where(each => each.IsAlive()).ToList().ForEach(AssertSound);
            }
            mischief.End();
            // Capital A marks the start of Awake and small a its end. Enable and Disable come in
            // pairs around Start and Update, and X ends the life. AXa is a component destroyed
            // within its own Awake, and an empty string one that never woke.
            Assert.All(mischief.Meddlers, each => Assert.Matches(@"^(Aa(E(S|U)*D)*X|AXa)?$", each.Calls));
        }
        // The one error let through is the engine's refusal to move an object, which random
        // actions can provoke.
        Assert.DoesNotContain(Errors, error => !error.Contains("keeps its parent"));
    }

    [Fact]
    public void AnObjectMovedToSafetyDuringDestructionSurvives()
    {
        var (parent, first, second) = (new SceneObject(), new SceneObject(), new SceneObject());
        first.Transform.Parent = second.Transform.Parent = parent.Transform;
        // Puts first ahead of second, so that its Destroy call comes while second can still be
        // moved out.
        first.Transform.SetAsFirstSibling();
        first.AddComponent<Probe>().On = call => second.Transform.Parent = call == "Destroy" ? null : second.Transform.Parent;
        EngineObject.DestroyImmediate(parent);
        Assert.True(second.IsAlive() && second.ActiveInHierarchy);
    }

    [Fact]
    public void AHierarchyCannotBeGrownPastItsLimitFromEitherEnd()
    {
        var top = new SceneObject().Transform;
        Assert.Throws<InvalidOperationException>(() =>
        {
            // Grows the chain upwards: the old top gets a new parent, which becomes the top. When
            // the limit throws, the assignment to top is skipped, so top still heads the longest
            // chain allowed.
            for (var i = 0; i < 1000; i++)
                top = top.Parent = new SceneObject().Transform;
        });
        // Copying the whole chain below its own second link would nearly double the depth.
        Assert.Throws<InvalidOperationException>(() => EngineObject.Instantiate(top, top.GetChild(0)));
    }

    private static void AssertSound(SceneObject each)
    {
        var (transform, parent) = (each.Transform, each.Transform.Parent);
        // Parent and child must agree: the parent is alive and holds this transform at the index
        // the transform reports.
        Assert.True(parent is null || (parent.IsAlive() && parent.GetChild(transform.GetSiblingIndex()) == transform));
        Assert.True(transform.Children.ToArray().All(child => child.IsAlive() && child.Parent == transform));
        // A missing parent gives null, which differs from false, so a root depends on its own
        // switch alone.
        Assert.Equal(each.ActiveSelf && parent?.SceneObject.ActiveInHierarchy != false, each.ActiveInHierarchy);
        Assert.All(each.GetComponents<Meddler>(),
            one => Assert.Equal(each.ActiveInHierarchy && one.Enabled, one.IsActiveAndEnabled));
        var expected = parent?.TransformPoint(transform.LocalPosition) ?? transform.LocalPosition;
        // The tolerance grows with the distance, as float errors do: at length 999 it is 1.
        Assert.True(Vector3.Distance(expected, transform.Position) <= 1e-3f * (1 + expected.Length()));
    }

    private sealed class Mischief(int seed)
    {
        private readonly Random random = new(seed);
        private readonly List<Transform> transforms = [];
        /// <summary>
        /// Actions left in this round, shared by direct calls and those nested in callbacks.
        /// </summary>
        private int left;

        public List<SceneObject> Objects { get; } = [];

        public List<Meddler> Meddlers { get; } = [];

        public void Act(int budget)
        {
            left = budget;
            // A new object every round also means that picking a transform cannot come back empty.
            Objects.Add(new SceneObject());
            transforms.Add(Objects[^1].Transform);
            Act();
            Act();
        }

        public void Act()
        {
            if (left-- <= 0)
                return;

            // The transforms are those that the objects were born with, so some have been replaced since.
            var (target, other) = (Pick(transforms)!, Pick(transforms)!);
            var owner = target.SceneObject;
            switch (random.Next(12))
            {
                case 0:
                    EngineObject.DestroyImmediate(random.Next(2) == 0 ? owner : Pick(Meddlers));
                    break;
                case 1:
                    owner.SetActive(!owner.ActiveSelf);
                    break;
                case 2:
                    Pick(Meddlers)?.Enabled = random.Next(3) > 0;
                    break;
                // Skipped when other lies below owner, since the move would close a loop. The
                // check asks the objects for their present transforms, while the move uses the
                // picked ones, which may be replaced.
                case 3 or 4 or 5 when !other.SceneObject.Transform.IsChildOf(owner.Transform):
                    target.SetParent(other, random.Next(2) == 0);
                    break;
                case 6 when !owner.IsDying:
                    owner.AddComponent<RectTransform>();
                    break;
                case 7:
                    (owner.Transform.LocalScale, owner.Transform.LocalPosition) = (new(random.Next(1, 3)), new(random.Next(9)));
                    break;
                case > 7 when !owner.IsDying:
                    // Attached first, so that it can meddle from its Awake on.
                    Meddlers.Add((Meddler)owner.Attach(typeof(Meddler)));
                    Meddlers[^1].Act = Act;
                    // Comes last, because waking may run Act again and add meddlers, after which
                    // the last entry is a different one.
                    Meddlers[^1].Refresh();
                    break;
            }
        }

        public void End()
        {
            // With no actions left, the callbacks of the final destruction change nothing.
            left = 0;
            Objects.ForEach(EngineObject.DestroyImmediate);
        }

        // Mostly the newest, so that callbacks hit the objects whose calls are under way.
        private T? Pick<T>(List<T> all) where T : class =>
            all.Count == 0 ? null : all[^random.Next(1, Math.Min(all.Count, 5) + 1)];
    }

    private sealed class Meddler : Behaviour
    {
        public Action? Act;

        public string Calls { get; private set; } = "";

        protected override void Awake()
        {
            Note('A');
            // Added after the callback has returned, so whatever happened during Awake stands
            // between A and a.
            Calls += 'a';
        }

        protected override void OnEnable() => Note('E');

        protected internal override void Start() => Note('S');

        protected internal override void Update() => Note('U');

        protected override void OnDisable() => Note('D');

        protected override void OnDestroy() => Note('X');

        /// <summary>
        /// Meddles without a mark, so moves leave no trace in the checked pattern.
        /// </summary>
        protected internal override void OnParentChanged() => Act?.Invoke();

        private void Note(char call)
        {
            Calls += call;
            Act?.Invoke();
        }
    }
}
