/*
 * Gathers the camera, sunlight, haze, shadow projection and lamps of one frame into a block of
 * plain values for the shaders. The constructor fills it from a DrawList and a Camera, and packs
 * spare fourth components with single numbers. The order and size of the instance fields are the
 * layout the shaders read, so a change here needs the same change in Frame.glsl.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tillvale.Desktop.Rendering;

/// <summary>What every shader knows about the frame, laid out as in Frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const uint Binding = 0;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Matrix4x4 ScreenToWorld;
    public Vector4 EyeAndTime;
    public Vector4 ToSunAndShadowOffset;
    public Color SunColorAndHazeStart;
    public Color SkyLightAndHazeRate;
    public Color GroundLight;
    public Color ZenithColor;
    public Color HorizonColor;
    public Lamps LampPlaces;
    public Lamps LampColors;

    // The engine's projections put depth between 0 and 1; GL wants it between −1 and 1.
    private static readonly Matrix4x4 ToSignedDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public FrameUniforms(DrawList list, Camera camera)
    {
        var day = list.Daylight;
        // Clip space is 2 wide, and the length of the projection's first column is clip units per
        // metre. If the map spans 100 metres that length is 0.02, and a texel is 100 / Size
        // metres.
        var texelMetres = 2f / ShadowMap.Size / Matrix4x4.Transpose(list.Casters.Projection).X.AsVector3().Length();

        ViewProjection = camera.ViewProjection * ToSignedDepth;
        ShadowProjection = list.Casters.Projection * ToSignedDepth;
        ScreenToWorld = camera.ScreenToWorld;
        EyeAndTime = new Vector4(camera.Transform.Position, (float)Clock.Time);
        ToSunAndShadowOffset = new Vector4(day.ToSun, 1.2f * texelMetres);
        SunColorAndHazeStart = day.SunLight with { A = day.HazeStart };
        // The reciprocal spares the shaders a division: haze from 50 to 250 gives 0.005.
        SkyLightAndHazeRate = day.SkyLight with { A = 1 / (day.HazeEnd - day.HazeStart) };
        GroundLight = day.GroundLight;
        ZenithColor = day.Zenith;
        HorizonColor = day.Horizon;

        // Slots past the last lamp stay zero, and so have no colour. Nearest must not hold more
        // than LampSet.Capacity lamps, or the indexing throws.
        for (var i = 0; i < list.Lamps.Nearest.Length; i++)
        {
            var lamp = list.Lamps.Nearest[i];
            LampPlaces[i] = new Vector4(lamp.Transform.Position, 1 / lamp.Range);
            LampColors[i] = new Vector4(lamp.Color.R, lamp.Color.G, lamp.Color.B, 0) * lamp.Intensity;
        }
    }

    [InlineArray(LampSet.Capacity)]
    public struct Lamps
    {
        private Vector4 _first;
    }
}
