/*
 * Checks the life of particle effects, their spacing in flight and their cost per frame. Emitters
 * are spawned on nodes and advanced by stepping the stage, and the tests read the live particles
 * or the statistics of the last frame. An emitter speaks for its child emitters too: playing,
 * stopping and being spent apply to the whole tree.
 */
namespace Corvane.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_plays_stops_and_is_spent_as_a_whole() => Stage.Run(stage =>
    {
        var flash = new ParticleEmitter { Burst = 3, Lifetime = 0.2f, PlaysOnEnable = false };
        var smoke = new ParticleEmitter { Rate = 20, Delay = 0.5f, Duration = 0.51f, Lifetime = 1, PlaysOnEnable = false };
        Node.Spawn("Flash", flash, new Node("Smoke", smoke));

        flash.Play();
        stage.Step();
        flash.Play();
        stage.Step();
        // Playing again adds a second burst of 3 while the first still lives.
        Assert.Equal((6, 0), (flash.Particles.Length, smoke.Particles.Length));
        stage.StepFor(1.2f);
        // Smoke starts at 0.5 and emits for 0.51 seconds at 20 a second, so 10 particles, each
        // living 1 second. They keep the effect from being spent although the flash itself is
        // empty.
        Assert.Equal((0, 10, false), (flash.Particles.Length, smoke.Particles.Length, flash.IsSpent));
        stage.StepFor(1);
        Assert.True(flash.IsSpent);

        flash.Play();
        flash.Stop();
        // This outlasts the smoke's delay of 0.5, so smoke that started in spite of Stop would
        // still be alive.
        stage.StepFor(0.7f);
        Assert.True(flash.IsSpent);
    });

    [Fact]
    public void A_fast_emitter_leaves_an_even_line_in_the_world() => Stage.Run(stage =>
    {
        var motes = new ParticleEmitter { Rate = 300, Loops = true, InWorldSpace = true };
        Node ship = Node.Spawn("Ship", motes);
        stage.Step();
        // Drops what was emitted at rest, so that only particles from the flight are measured.
        motes.Clear();
        for (int frame = 0; frame < 4; frame++)
        {
            ship.Position += Vector3.Forward * 5;
            stage.Step();
        }

        Particle[] line = motes.Particles.ToArray();
        Assert.InRange(line.Length, 19, 21);
        // 5 particles are emitted per frame over 5 units, so they must be spread along the path, 1
        // apart, and not heaped where the ship is at each frame.
        Assert.All(line.Zip(line.Skip(1)), pair =>
            Near.Equal(Vector3.Forward, pair.Second.Position - pair.First.Position, 0.01f));
    });

    [Fact]
    public void Many_moving_effects_take_one_draw_call_and_allocate_nothing() => Stage.Run(stage =>
    {
        Node.Spawn("Camera", new Camera()).Position = Vector3.Forward * -20;
        var graph = new AnimatorGraph().State("Idle", new Clip("Bob").Move("", Vector3.Up, (0, 0), (1, 5)).Looping());
        foreach (ParticleLook look in Enum.GetValues<ParticleLook>())
        {
            var emitter = new ParticleEmitter
            {
                Look = look,
                Burst = 50,
                Loops = true,
                Duration = 0.25f,
                Speed = (1, 5),
                Lifetime = 0.4f,
            };
            Node node = Node.Spawn($"{look}", emitter, new Animator(graph), new SphereCollider(), new KinematicBody());
            node.ScaleTo(2, 0.5f).Looping();
        }

        stage.StepFor(2);
        // The two seconds before this let buffers grow and first-time work finish, so only the
        // steady state is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.StepFor(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read before the emitters are switched off, because the next step replaces the
        // statistics. The difference of 1 covers the emitters of all looks together.
        int withParticles = Graphics.LastFrame.DrawCalls;
        Scene.FindAll<ParticleEmitter>().ToList().ForEach(emitter => emitter.Enabled = false);
        stage.Step();
        Assert.Equal(1, withParticles - Graphics.LastFrame.DrawCalls);
    });
}
