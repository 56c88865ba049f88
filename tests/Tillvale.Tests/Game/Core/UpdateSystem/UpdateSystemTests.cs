/*
 * Registers the test object itself for updates and records the layer of each tick, so that one
 * stepped frame leaves its call order in _ticks. The field initializer creates the empty run
 * before the constructor spawns the update system into it, and Dispose ends the run.
 */
namespace Tillvale.Tests;

public sealed class UpdateSystemTests : IDisposable, IUpdatable
{
    private readonly EmptyRun _run = new();
    private readonly List<UpdateLayer> _ticks = [];

    public UpdateSystemTests() => World.Spawn(new SceneObject().With(new UpdateSystem()));

    public void Dispose() => _run.Dispose();

    void IUpdatable.UpdateObject(UpdateLayer layer, float deltaTime) => _ticks.Add(layer);

    [Fact]
    public void An_object_is_ticked_in_the_phases_of_its_mask_in_the_order_of_a_frame()
    {
        UpdateSystem.AddToUpdate(this, UpdateLayer.Frame | UpdateLayer.FixedStep | UpdateLayer.EndOfFrame);

        _run.Step();

        Assert.Equal([UpdateLayer.FixedStep, UpdateLayer.Frame, UpdateLayer.EndOfFrame], _ticks);
    }

    [Fact]
    public void Each_removal_undoes_one_addition_even_one_that_comes_after_it()
    {
        // The early removal is remembered and cancels one of the two additions, leaving a single
        // tick.
        UpdateSystem.RemoveFromUpdate(this, UpdateLayer.LateFrame);
        UpdateSystem.AddToUpdate(this, UpdateLayer.LateFrame);
        UpdateSystem.AddToUpdate(this, UpdateLayer.LateFrame);

        _run.Step();

        Assert.Equal([UpdateLayer.LateFrame], _ticks);
    }
}
