namespace Tillvale.Content;

public static partial class Kit
{
    /// <summary>A progress bar, 320 by 32 until it is sized.</summary>
    public static SceneObject Bar(out Slider bar, Color? color = null, float max = 1) =>
        Trough(out var fill, color).With(new Slider { Fill = fill, Max = max }, out bar);

    /// <summary>A progress bar with a reading on it.</summary>
    public static SceneObject LabelledBar(out Slider bar, out Label reading) =>
        Bar(out bar).Height(34).WithChildren(Text(out reading, TextStyle.FineLight));

    /// <summary>The look of a bar, for code that sets the fill amount itself.</summary>
    public static SceneObject Trough(out Picture fill, Color? color = null) =>
        Box(Box().Fill(4).On(new(color ?? Ink.Green, new PanelStyle { Radius = Surface.Round, Lip = 4 })).Its(out fill))
            .Sized(320, 32).On(Surface.Plain(Ink.Tan));

    /// <summary>A bar with a knob that the player drags.</summary>
    public static SceneObject DragBar(out Slider slider, float min = 0, float max = 1) =>
        Box(Trough(out var fill).Wide().WithChildren(Knob(56).Its(out UIRect handle)))
            .Sized(320, 64).Solid()
            .With(new Slider { Fill = fill, Handle = handle, Min = min, Max = max }, out slider);

    /// <summary>The amount of a currency, in a capsule with its icon.</summary>
    public static SceneObject Counter(ECurrencyType currency, float width = 220)
    {
        var icon = currency switch { ECurrencyType.Energy => "Energy", ECurrencyType.Hard => "Gem", _ => "Coin" };
        return Box(
                Icon(icon, 76).Pin(Anchor.Left, -10, 2).Its(out Picture picture),
                Text(out var amount, TextStyle.Heading with { Size = 36 })
                    .Sized(width - 84, 48).Pin(Anchor.Right, -16, 2))
            .Sized(width, 68).On(Surface.Pill)
            .With(new CurrencyIndicator { Currency = currency, Icon = picture, CurrencyText = amount });
    }

    /// <summary>A stick that stays where it is put, and takes the finger itself.</summary>
    public static SceneObject FixedStick(out Joystick joystick, float size = 280, string? icon = null) =>
        StickRing(size, icon, out var knob).Solid().Its(out UIRect ring)
            .With(new Joystick { Base = ring, Knob = knob }, out joystick);

    /// <summary>A stick that appears under a finger that it is told of. It never catches the pointer.</summary>
    public static SceneObject FloatingStick(out Joystick joystick, float size = 260) =>
        Box(StickRing(size, icon: null, out var knob).Its(out UIRect ring))
            .Fill()
            .With(new OpacityGroup { Alpha = 0 })
            .With(new Joystick { Base = ring, Knob = knob, Floats = true }, out joystick);

    private static SceneObject StickRing(float size, string? icon, out UIRect knob) =>
        Box(Knob(size * 0.44f).Its(out knob).WithChildren(icon is null ? [] : [Icon(icon, size * 0.28f).Shifted(0, 4)]))
            .Sized(size, size)
            .On(new Surface(
                Ink.Night with { A = 0.3f },
                new PanelStyle { Radius = Surface.Round, Outline = 6, OutlineColor = Ink.Cream with { A = 0.85f } }));
}
