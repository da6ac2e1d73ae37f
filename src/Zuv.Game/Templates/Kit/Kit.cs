namespace Zuv.Game.Templates;

/// <summary>The themed widgets. Each call adds one to a rectangle and returns it.</summary>
public static class Kit
{
    public static RectNode Canvas(string name, int drawOrder) => new RectNode(name).With(new Canvas { DrawOrder = drawOrder });

    extension(RectNode parent)
    {
        /// <summary>A kit picture: stretched if it is made for slicing, otherwise as large as fits.</summary>
        public Image Picture(string sprite, Place place, Color? color = null) =>
            parent.Picture(sprite, Theme.Sprite(sprite), place, color);

        public Image Picture(string name, Sprite? sprite, Place place, Color? color = null) =>
            parent.Add(name, place, new Image
            {
                Sprite = sprite,
                PreserveAspect = sprite is not { Border: > 0 },
                Color = color ?? Color.White,
            });

        /// <summary>A sheet of colour over the whole parent that keeps the pointer from what is behind it.</summary>
        public Image Cover(Color color) => parent.Add("Cover", Place.Fill(), new Image { Color = color, BlocksPointer = true });

        /// <summary>The body of a window.</summary>
        public RectNode Panel(Place place) =>
            parent.Add("Panel", place, new Image { Sprite = Theme.Sprite("panel"), BlocksPointer = true }).Rect;

        /// <summary>A dark inset, for lists, fields and figures.</summary>
        public RectNode Well(Place place) => parent.Picture("well", place).Rect;

        /// <summary>Bold, outlined lettering, which shrinks if it must.</summary>
        public Label Heading(
            string text, Place place, float size = Theme.TitleSize, Color? color = null, Vector2? alignment = null) =>
            parent.Add("Heading", place, new Label
            {
                Text = text,
                FontSize = size,
                IsBold = true,
                Color = color ?? Theme.Moon,
                OutlineWidth = 1 + size / 14,
                OutlineColor = Theme.Ink,
                Overflow = Overflow.Shrink,
                Alignment = alignment ?? Anchor.Center,
            });

        /// <summary>Running text, which wraps.</summary>
        public Label Text(
            string text, Place place, float size = Theme.BodySize, Color? color = null, Vector2? alignment = null) =>
            parent.Add("Text", place, new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Theme.Moon,
                Overflow = Overflow.Wrap,
                Alignment = alignment ?? Anchor.Center,
            });

        /// <summary>A button with nothing on it yet; <paramref name="face"/> is where to put things.</summary>
        public Button BlankButton(string name, string sprite, Place place, Color color, out RectNode face)
        {
            var button = parent.Add(name, place, new Button { Colors = ButtonColors.From(color) });
            button.Target = button.Rect.Picture("Face", Theme.Sprite(sprite), Place.Fill());
            button.Face = face = button.Target.Rect;
            return button;
        }

        public Button Button(string text, Place place, Color? color = null, string? icon = null, float size = Theme.ButtonSize)
        {
            // The picture has a lip along its bottom, so what stands on it sits a little above the middle.
            const float lip = 6;
            var button = parent.BlankButton(text, "button", place, color ?? Theme.Haze, out var face);
            if (icon != null)
                face.Picture(icon, Place.At(Anchor.Left, size * 1.25f, lip / 2, size * 1.3f, size * 1.3f));
            var (left, right) = icon == null ? (14f, 14f) : (size * 2.1f, size * 0.7f);
            face.Heading(text, Place.Fill(left, 0, right, lip), size, Color.White);
            return button;
        }

        public Button IconButton(string name, string icon, Place place, Color? color = null)
        {
            var button = parent.BlankButton(name, "round_button", place, color ?? Theme.Haze, out var face);
            face.Picture(icon, new Place(new Vector2(0.21f, 0.24f), new Vector2(0.79f, 0.82f), Anchor.Center, default, default));
            return button;
        }

        public Slider Slider(string name, Place place, Color color)
        {
            var slider = parent.Add(name, place, new Slider());
            var track = slider.Rect.Well(Place.Across(0.5f, 0, 24, margin: -8));
            slider.Fill = track.Picture("pill", Place.Fill(5), color);
            slider.Handle = slider.Rect.Picture("knob", Place.At(Anchor.Left, 0, 0, 44, 44)).Rect;
            slider.Handle.Get<Image>().BlocksPointer = true;
            return slider;
        }

        public TextField Field(string name, Place place, float size = Theme.SmallSize)
        {
            var field = parent.Add(name, place, new Image { Sprite = Theme.Sprite("well"), BorderScale = 0.6f })
                .Rect.Attach(new TextField());
            (field.Label.FontSize, field.Label.Color) = (size, Theme.Moon);
            return field;
        }

        /// <summary>A scrolling list, whose items go under its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView List(string name, Place place, Axis axis, float spacing, float padding = 0)
        {
            var list = parent.Scroller(name, place, axis);
            list.Content.Attach(new ListLayout { Axis = axis, Spacing = spacing, Padding = padding });
            return list;
        }

        /// <summary>A scroll view whose content has no layout yet.</summary>
        public ScrollView Scroller(string name, Place place, Axis axis)
        {
            var list = parent.Add(name, place, new ScrollView(axis));
            var rail = list.Rect.Add("Rail", axis == Axis.Vertical
                ? new Place(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new Vector2(-2, 0), new Vector2(6, -16))
                : Place.Across(0, 5, 6, margin: 24));
            list.Thumb = rail.Picture("pill", Place.Fill(), Theme.Muted.WithAlpha(0.5f)).Rect;
            return list;
        }
    }
}
