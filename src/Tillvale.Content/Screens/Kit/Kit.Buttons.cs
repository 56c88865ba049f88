namespace Tillvale.Content;

public static partial class Kit
{
    private const float ButtonHeight = 84;

    public static SceneObject Button(string text, Tone tone, out ButtonUI button, string? icon = null) =>
        icon is null
            ? Button(tone, out button, Caption(text, tone)).AtLeast(220, ButtonHeight)
            : Button(tone, out button, Icon(icon, 50), Caption(text, tone)).AtLeast(220, ButtonHeight);

    /// <summary>A button with a row of anything on it. It turns grey while it is not interactable.</summary>
    public static SceneObject Button(Tone tone, out ButtonUI button, params SceneObject[] content) =>
        Button(tone, new AnimatedButton(), content).Its(out button);

    /// <summary>The same look for a special kind of button.</summary>
    public static SceneObject Button(Tone tone, AnimatedButton button, params SceneObject[] content) =>
        Row(content.Select(piece => piece.Shifted(0, 4)))
            .Gap(10).Padded(28, 0).AtLeast(0, ButtonHeight)
            .On(Surface.Raised(ColorOf(tone)))
            .Pressable(button)
            .With(new ButtonTint { Button = button });

    /// <summary>A round button.</summary>
    public static SceneObject IconButton(string icon, Tone tone, out ButtonUI button, float size = 96) =>
        Button(tone, out button, Icon(icon, size * 0.6f))
            .Padded(0, 0).Sized(size, size).On(Surface.Raised(ColorOf(tone), Surface.Round));

    /// <summary>A round cream button that stands over the world.</summary>
    public static SceneObject HudButton(string icon, out ButtonUI button, float size = 112) =>
        IconButton(icon, Tone.Plain, out button, size)
            .On(Surface.Pill with { Style = Surface.Pill.Style with { Lip = 8 } });

    /// <summary>The text on a button of a tone.</summary>
    public static SceneObject Caption(string text, Tone tone) => Text(
        text,
        tone == Tone.Plain
            ? TextStyle.Body with { Size = 34 }
            : TextStyle.Light with { Size = 34, Outline = 3, OutlineColor = ColorOf(tone).Shaded(0.6f) });

    /// <summary>A caption that the game fills in.</summary>
    public static SceneObject Caption(out Label label, Tone tone) => Caption("", tone).Its(out label);

    /// <summary>The tab of a page, which starts closed and without its dot.</summary>
    public static SceneObject Tab(string text, string icon, out ModeButton tab, out AlertPrefabUI alert) =>
        Row(
                Box().Fill().On(Surface.Raised(Ink.Sand)).As(out var closed),
                Box().Fill().On(Surface.Raised(Ink.Gold)).Inactive().As(out var open),
                Icon(icon, 50).Shifted(0, 4),
                Text(text).Shifted(0, 4),
                Dot().Pin(Anchor.TopRight, 8, 8).Inactive().As(out var dot))
            .Gap(10).Padded(26, 0).AtLeast(200, 80)
            .Pressable(out var button)
            .With(new ModeButton { Button = button, ActiveState = open, InactiveState = closed }, out tab)
            .With(new AlertPrefabUI { Dot = dot }, out alert);

    /// <summary>A switch, which starts off.</summary>
    public static SceneObject Toggle(out ToggleUI toggle) =>
        Switch(out var button, out var on, out var off)
            .With(new ToggleUI { Button = button, ActiveState = on, InactiveState = off }, out toggle);

    /// <summary>A toggle's button and its two faces, with nothing yet to flip them.</summary>
    public static SceneObject Switch(out ButtonUI button, out SceneObject on, out SceneObject off) =>
        Box(
                SwitchFace(Ink.Tan, Anchor.Left, 6).As(out off),
                SwitchFace(Ink.Green, Anchor.Right, -6).Inactive().As(out on))
            .Sized(124, 64)
            .Pressable(out button);

    private static SceneObject SwitchFace(Color color, Vector2 side, float inset) =>
        Box(Knob(52).Pin(side, inset)).Fill().On(Surface.Plain(color));

    private static SceneObject Knob(float size) => Box().Sized(size, size).On(new Surface(
        Ink.Paper, new PanelStyle { Radius = Surface.Round, Lip = size / 14, LipColor = Ink.Tan, Shadow = 6 }));

    private static Color ColorOf(Tone tone) => tone switch
    {
        Tone.Confirm => Ink.Green,
        Tone.Energy => Ink.Amber,
        Tone.Video => Ink.Blue,
        Tone.Warning => Ink.Red,
        _ => Ink.Sand,
    };
}
