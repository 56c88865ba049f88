namespace Tillvale.Content;

/// <summary>Sizes, places and dresses a piece of the <see cref="Kit"/>. Every call returns the piece.</summary>
public static class Styling
{
    private const float PressedScale = 0.94f;

    extension(SceneObject piece)
    {
        /// <summary>Fixes the size. A text then wraps, and shrinks if it must.</summary>
        public SceneObject Sized(float width, float height) => piece.Width(width).Height(height);

        public SceneObject Width(float width) =>
            piece.Set(rect => (rect.Size, rect.Fit) = (rect.Size with { X = width }, rect.Fit & ~Axes.Horizontal));

        public SceneObject Height(float height) =>
            piece.Set(rect => (rect.Size, rect.Fit) = (rect.Size with { Y = height }, rect.Fit & ~Axes.Vertical));

        /// <summary>Sets the least size of a piece that fits its content.</summary>
        public SceneObject AtLeast(float width, float height = 0) => piece.Set(rect => rect.Size = new(width, height));

        /// <summary>Spans the width of its column, or of a parent without a layout.</summary>
        public SceneObject Wide() => piece.Stretch(0);

        /// <summary>Spans the height of its row, or of a parent without a layout.</summary>
        public SceneObject Tall() => piece.Stretch(1);

        /// <summary>Takes a share of the room left over along its row or column.</summary>
        public SceneObject Grow(float share = 1) => piece.Set(rect => rect.Grow = share);

        /// <summary>Covers the parent but for a margin, outside any layout.</summary>
        public SceneObject Fill(float margin = 0) =>
            piece.Wide().Tall().Set(rect => (rect.Size, rect.IgnoresLayout) = (new Vector2(-2 * margin), true));

        /// <summary>
        /// Puts a point of the piece on the same point of its parent, outside any layout, and shifts it (y up).
        /// </summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0) => piece.Set(rect =>
        {
            // A button of fixed size keeps its pivot in the middle, where it is pressed and pointed at.
            rect.Pivot = piece.Find<ButtonUI>() is not null && rect.Fit == Axes.None ? Anchor.Center : anchor;
            rect.Position = new Vector2(x, y) + (rect.Pivot - anchor) * rect.Size;
            (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (anchor, anchor, true);
        });

        /// <summary>Nudges the piece from where its anchors or its layout put it (y up).</summary>
        public SceneObject Shifted(float x, float y) => piece.Set(rect => rect.Position += new Vector2(x, y));

        public SceneObject Gap(float gap) => piece.Set<Layout>(layout => layout.Gap = gap);

        public SceneObject Padded(float x, float y) => piece.Set<Layout>(layout => layout.Padding = new Vector2(x, y));

        /// <summary>Says where a text stands, or where the children of a row, column or grid gather.</summary>
        public SceneObject Aligned(Vector2 anchor) => piece.Find<Label>() is null
            ? piece.Set<Layout>(layout => layout.Alignment = anchor)
            : piece.Set<Label>(label => label.Alignment = anchor);

        /// <summary>Lets a text grow to a width, and wrap from there.</summary>
        public SceneObject WrappedAt(float width) => piece.Set<Label>(label => label.MaxWidth = width);

        public SceneObject Tinted(Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives the piece a background, or changes the one it has.</summary>
        public SceneObject On(Surface surface)
        {
            var picture = piece.FindOrAdd<Picture>();
            (picture.Color, picture.Style) = surface;
            return piece;
        }

        /// <summary>Makes the piece stop the pointer, whether or not it has a background.</summary>
        public SceneObject Solid()
        {
            (piece.Find<Picture>() ?? piece.Add(new Picture { Style = null })).CatchesPointer = true;
            return piece;
        }

        /// <summary>Cuts off whatever its children have outside it.</summary>
        public SceneObject Clipping() => piece.Set(rect => rect.ClipsChildren = true);

        /// <summary>Writes a word across the foot of a round control, or as far below it as given.</summary>
        public SceneObject Captioned(string caption, float drop = 20) =>
            piece.WithChildren(Kit.Text(caption, TextStyle.Light with { Size = 26 }).Pin(Anchor.Bottom, 0, -drop));

        /// <summary>Lets the pointer through the piece and everything in it.</summary>
        public SceneObject Untouchable() => piece.With(new OpacityGroup { BlocksPointer = false });

        /// <summary>Makes any piece a button that sinks a little under the finger.</summary>
        public SceneObject Pressable(out ButtonUI button) => piece.Pressable(new AnimatedButton()).Its(out button);

        /// <summary>Makes any piece the body of a special kind of button.</summary>
        public SceneObject Pressable(AnimatedButton button) =>
            piece.Solid().With(button, new AnimatedButtonScaleOverride { Button = button, Scale = PressedScale });

        /// <summary>Names one of the piece's components for later use.</summary>
        public SceneObject Its<T>(out T component)
            where T : Component
        {
            component = piece.Require<T>();
            return piece;
        }

        /// <summary>Changes anything else about one of the piece's components.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : Component
        {
            change(piece.Require<T>());
            return piece;
        }

        private SceneObject Set(Action<UIRect> change) => piece.Set<UIRect>(change);

        private SceneObject Stretch(int axis) => piece.Set(rect =>
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, 1);
            rect.Size = rect.Size.WithElement(axis, 0);

            // A text that spans its column wraps there, instead of pushing it wider.
            rect.Fit &= axis == 0 && piece.Find<Label>() is not null ? Axes.Vertical : Axes.Both;
        });
    }
}
