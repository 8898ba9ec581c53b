/*
 * Puts a heap of twenty things through random changes while the physics runs, in the solid or the
 * flat solver. Each frame makes one change, steps the player and checks that every position is
 * still finite. The same change routine is also handed to a component on each thing, which calls
 * it from contact callbacks, so objects are destroyed, reparented and rescaled in the middle of
 * the solver's own work. The random source and the array of things are shared by all these calls.
 */
namespace Prindle.Engine.Tests;

public sealed class UpheavalTests
{
    /// <summary>The player fails on any logged error, so this finds stale handles into either solver.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_heap_survives_any_change_made_to_it_in_play(int seed, bool isFlat)
    {
        // Every choice is drawn from this one seeded source, so a failing case can be run again.
        // Adding or removing a draw changes all that follows it.
        var random = new Random(seed);
        // The ground carries both a box and a rect, so the same stage serves either solver.
        using var player = Player.OnStage(() => [Props.Ground().With(new HitRect(1000, 2))]);
        var things = new SceneObject[20];
        for (int i = 0; i < things.Length; i++)
            things[i] = NewThing();

        for (int frame = 0; frame < 1500; frame++)
        {
            Meddle();
            player.Step();
            Assert.All(things, thing => Assert.True(float.IsFinite(thing.Transform.Position.Length())));
        }

        // Places lie within a cube of side 3, which is tight for twenty things and keeps them
        // touching.
        Vector3 Somewhere() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 3;

        SceneObject NewThing()
        {
            // The capsule's second argument is 0 or 1, so some are given a length shorter than
            // their own width of 0.6.
            Component[] parts = isFlat
                ? [random.Next(2) == 0 ? new HitRect(1, 0.5f) : new HitCircle(0.4f), new FlatBody()]
                : [random.Next(2) == 0 ? new HitBox(1, 0.5f, 1) : new HitCapsule(0.3f, random.Next(2)), new Body()];
            return Scene.Add(new SceneObject("Thing") { new Meddler(Meddle) }.With(parts).At(Somewhere()));
        }

        void Meddle()
        {
            int index = random.Next(things.Length);
            var (thing, other) = (things[index], things[random.Next(things.Length)]);
            // Drawn before the check for life below, so even a dead thing must still have at least
            // one component, or the index throws.
            var part = thing.Components[random.Next(thing.Components.Count)];
            // A thing can be dead here without having been picked, for instance after hanging
            // below another that was destroyed. It then always takes case 0, which puts a new one
            // in its slot.
            switch (thing.IsAlive ? random.Next(9) : 0)
            {
                case 0:
                    thing.Destroy();
                    things[index] = NewThing();
                    break;
                case 1:
                    thing.IsActive = !thing.IsActive;
                    break;
                case 2:
                    part.Enabled = !part.Enabled;
                    break;
                case 3:
                    // A thing has just one of the two bodies, so one of these lines does nothing.
                    thing.Find<Body>()?.IsKinematic ^= true;
                    thing.Find<FlatBody>()?.IsKinematic ^= true;
                    break;
                case 4:
                    thing.Get<Collidable>().IsTrigger ^= true;
                    break;
                case 5:
                    // A thing cannot hang below itself or its own descendant, nor below a dead
                    // one, so in those cases it moves to the top of the scene.
                    thing.Reparent(other.IsWithin(thing) || !other.IsAlive ? null : other);
                    break;
                case 6 when isFlat:
                    thing.Add(new FlatHinge { To = other.Find<FlatBody>() });
                    break;
                case 6:
                    thing.Add(new Hinge { To = other.Find<Body>() });
                    break;
                case 7:
                    // Gives 0, 1 or 2, so a thing may shrink to nothing and grow back later.
                    thing.Scaled(random.Next(3));
                    break;
                default:
                    thing.Transform.Position = Somewhere();
                    break;
            }
        }
    }

    /// <summary>
    /// The solid solver calls in when a contact ends and the flat one when a contact begins, so
    /// changes come from both kinds of moment.
    /// </summary>
    sealed class Meddler(Action meddle) : Component, IContactListener, IFlatContactListener
    {
        public void OnContactEnded(Contact contact) => meddle();

        public void OnContactBegan(FlatCollider other) => meddle();
    }
}
