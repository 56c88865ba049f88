namespace Tillvale.Tools;

/// <summary>The renderer alone, on a field of crops and a herd that are all in view at once.</summary>
internal sealed class RendererBenchmark : IBenchmark, IViewSet
{
    private static readonly View Field =
        View.Of("renderer-field", BuildField, new Lookout(new Vector3(0, 1.7f, -4), new Vector3(0, 0, 10)));

    public IEnumerable<View> Views => [Field];

    public IEnumerable<Measurement> Measure()
    {
        using var game = GameRun.Start();
        Field.Stage(game);
        Field.Lookout!.Take();

        var (median, drawCalls) = Meter.Drawing(game);
        yield return new("Drawing 256 crops and 48 animals, all in view (median)", median, 33, "ms");
        yield return new("Their draw calls", drawCalls, 150, "calls");

        var list = new DrawList();
        yield return new("Culling and batching them (median)", Meter.Median(() => list.Collect(Camera.Main!)), 1, "ms");
    }

    private static SceneObject BuildField()
    {
        CropModel[] crops =
            [CarrotModel.Crop, StrawberryModel.Crop, TomatoModel.Crop, PumpkinModel.Crop, CornModel.Crop];
        AnimalModel[] animals = [ChickenModel.Grown, SheepModel.Grown, CowModel.Grown];
        var field = Enumerable.Range(0, 256).Select(i => new SceneObject("Crop")
            .At(i % 16 * 1.1f - 16, 0, i / 16 * 1.1f + 2)
            .Turned(yaw: i * 50)
            .With(new MeshRenderer { Mesh = crops[i * crops.Length / 256].Bearing })
            .WithChildren(new SceneObject("Sparkles").At(0, 0.7f, 0).With(
                new ParticleEmitter { Style = ParticleStyle.Sparkles, PlaysWhenEnabled = true })));
        var herd = Enumerable.Range(0, 48).Select(i => new AnimalRig(animals[i / 16], speed: 1).Root
            .At(i % 6 * 2.2f + 3, 0, i / 6 * 2.5f + 4)
            .Turned(yaw: i * 70));
        return new SceneObject("Field").WithChildren([.. field, .. herd]);
    }
}
