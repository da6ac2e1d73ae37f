using Zuv.Game.Editors;

namespace Zuv.Game.Templates;

/// <summary>The fields, lists and dialogs of the tools.</summary>
internal static class FormKit
{
    /// <summary>The width of the parent less a margin, at a depth below its top.</summary>
    public static Place Row(float depth, float height, float margin = 28) => Place.Across(1, -depth, height, margin);

    extension(RectNode parent)
    {
        /// <summary>Small running text that may hold a path or a name, and so has no markup.</summary>
        public Label Plain(string text, Place place, Color? color = null, Vector2? alignment = null)
        {
            var label = parent.Text(text, place, Theme.SmallSize, color ?? Theme.Muted, alignment);
            label.HasMarkup = false;
            return label;
        }

        /// <summary>A field that can be marked as wrong.</summary>
        public TextField Entry(string name, Place place)
        {
            var field = parent.Field(name, place, 22);
            field.SelectsOnFocus = true;
            var mark = field.Rect.Picture(FieldExtensions.MarkName, Theme.Sprite("outline"), Place.Fill(-2), Theme.Danger);
            (mark.BorderScale, field.IsMarked) = (0.55f, false);
            return field;
        }

        /// <summary>An <see cref="Entry"/> across the parent, under its name.</summary>
        public TextField CaptionedEntry(string name, float depth)
        {
            parent.Plain(name, Row(depth - 36, 24, 32), alignment: Anchor.Left);
            return parent.Entry(name, Row(depth, 44));
        }

        public Listing Listing(string name, Place place)
        {
            var well = parent.Well(place);
            var rows = well.List(name, Place.Fill(4), Axis.Vertical, spacing: 6, padding: 8).Content;
            return well.Attach(new Listing(rows, well.Plain("", Place.Fill(20))));
        }

        /// <summary>A list's row to click, with one line of text or two.</summary>
        public Button Selection(string name, string text, Sprite? thumbnail = null)
        {
            var height = text.Contains('\n') ? 76 : 54;
            var button = parent.BlankButton(name, "button", Row(0, height, 12), Theme.Moon, out var face);
            var side = (height - 20) * (thumbnail == null ? 0.75f : 1);
            face.Picture("Thumbnail", thumbnail ?? Theme.Sprite("icon_folder"), Place.At(Anchor.Left, 42, 3, side, side));
            face.Text(text, Place.Fill(80, 0, 16, 6), 22, Theme.Ink, Anchor.Left).Overflow = Overflow.Shrink;
            return button;
        }

        /// <summary>A list's row to read.</summary>
        public void Remark(string icon, string title, string detail)
        {
            var row = parent.Add("Remark", Row(0, 54, 12));
            row.Picture(icon, Place.At(Anchor.Left, 26, 0, 36, 36));
            row.Plain(title, Place.Fill(58, 0, 8, 26), Theme.Moon, Anchor.Left).Overflow = Overflow.Shrink;
            var second = row.Plain(detail, Place.Fill(58, 27, 8, 3), alignment: Anchor.Left);
            (second.Overflow, second.FontSize) = (Overflow.Shrink, 17);
        }

        /// <summary>
        /// A panel on a sheet that covers the tool, to be filled and then finished with <see cref="AsDialog"/>.
        /// </summary>
        public RectNode DialogPanel(float width, float height)
        {
            var sheet = parent.Add(new RectNode("Dialog") { Active = false });
            sheet.Cover(Theme.Ink.WithAlpha(0.7f));
            return sheet.Panel(Place.Centered(0, 30, width, height));
        }

        public Dialog AsDialog(string title, string confirmText, params TextField[] fields)
        {
            var sheet = (RectNode)parent.Parent!;
            sheet.KeyStrip(("Enter", confirmText), ("Esc", "Cancel"));
            var cancel = parent.Button("Cancel", Place.At(Anchor.Bottom, -110, 62, 200, 60), size: 26);
            var confirm = parent.Button(confirmText, Place.At(Anchor.Bottom, 110, 62, 200, 60), Theme.Go, size: 26);
            var dialog = sheet.Attach(new Dialog(parent.Heading(title, Row(50, 50), 36), confirm, fields));
            cancel.OnClick.Add(dialog.Close);
            return dialog;
        }

        /// <param name="swatch">Where the chosen colour is shown.</param>
        public ColorPicker ColorPicker(Place place, Image swatch)
        {
            var picker = parent.Add("Colour Picker", place);
            var square = picker.Well(Place.Fill(0, 0, 0, 44)).Add("Shade", Place.Fill(6));
            var hueFill = square.Attach(new Image());
            square.Attach(new Image { Sprite = Gradient.Paint(64, 1, point => Color.White.WithAlpha(1 - point.X)) });
            square.Attach(new Image { Sprite = Gradient.Paint(1, 64, point => Color.Black.WithAlpha(1 - point.Y)) });
            var strip = picker.Well(Place.Across(0, 17, 34)).Add("Hue", Place.Fill(6));
            strip.Attach(new Image { Sprite = Gradient.Paint(192, 1, point => Color.FromHsv(point.X, 1, 1)) });

            var shade = square.Attach(new DragPad(Marker(square)));
            var hue = strip.Attach(new DragPad(Marker(strip)) { IsHorizontal = true });
            return picker.Attach(new ColorPicker(shade, hue, hueFill, swatch));

            static RectNode Marker(RectNode pad)
            {
                var marker = pad.Picture("round_button", Place.At(Anchor.Left, 0, 0, 26, 26));
                marker.BlocksPointer = true;
                return marker.Rect;
            }
        }
    }
}
