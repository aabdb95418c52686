/*
 * Draws each active water that touches the view's frustum and is not hidden by the ground, from
 * buffers cached per Water. Blending is left to the caller, which must set it before both Draw and
 * WarmUp.
 */
namespace Ridgehaul.Desktop;

/// <summary>Draws the sheets of lakes and rivers.</summary>
internal sealed class WaterPainter(GpuCaches caches)
{
    private readonly GpuCache<Water, GpuWater> _waters =
        caches.Add<Water, GpuWater>(water => new(water), GpuCaches.LongIdleFrames);

    private readonly ShaderProgram _program = new("water.vert", "water.frag", "LAMPS lampCount");

    /// <param name="ground">What hides the sheets behind hills, if anything does.</param>
    public void Draw(in View view, Horizon? ground = null)
    {
        var waters = Runtime.Active<Water>();
        for (var i = 0; i < waters.Count; i++)
        {
            // Without a ground the call yields null, which also differs from true, so the frustum
            // alone decides.
            if (view.Frustum.Touches(waters[i].Bounds) && ground?.Hides(waters[i].Bounds) != true)
                Draw(waters[i]);
        }
    }

    /// <summary>
    /// All three indices are zero, so the triangle has no area: the program is drawn with but fills
    /// no pixel.
    /// </summary>
    public void WarmUp() => Draw(new Water(new WaterVertex[1], new int[3]));

    private void Draw(Water water)
    {
        GpuState.CullBackFaces(false);
        _program.Use();
        _program.Set(0, water.ShallowColor.Channels);
        _program.Set(1, water.DeepColor.Channels);
        _waters[water].Layout.DrawIndexed(water.Indices.Length, copies: 1);
    }

    private sealed class GpuWater : IDisposable
    {
        private readonly GpuBuffer _vertices = new(Gl.ArrayBuffer);
        private readonly GpuBuffer _indices = new(Gl.ElementArrayBuffer);

        /// <summary>
        /// The buffers are filled only here, so later changes to the water's arrays do not reach
        /// them.
        /// </summary>
        public GpuWater(Water water)
        {
            _vertices.Fill<WaterVertex>(water.Vertices, Gl.StaticDraw);
            _indices.Fill<int>(water.Indices, Gl.StaticDraw);
            // These two inputs must match the layout of WaterVertex.
            Layout.Feed(_vertices, perInstance: false, VertexInput.Vector3, VertexInput.Vector3);
        }

        public VertexArray Layout { get; } = new();

        public void Dispose()
        {
            Layout.Dispose();
            _vertices.Dispose();
            _indices.Dispose();
        }
    }
}
