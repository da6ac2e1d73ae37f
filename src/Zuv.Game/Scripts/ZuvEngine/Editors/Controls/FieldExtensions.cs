using System.Globalization;

namespace Zuv.Game.Editors;

public static class FieldExtensions
{
    /// <summary>The name of the child that rings a field whose text was refused.</summary>
    internal const string MarkName = "Mark";

    extension(TextField entry)
    {
        public bool IsMarked
        {
            get => MarkOf(entry).Active;
            set => MarkOf(entry).Active = value;
        }

        /// <summary>Shows a value that the tool holds, which is never a wrong one.</summary>
        public void Show(string text) => (entry.Text, entry.IsMarked) = (text, false);

        public void Show<T>(T number, string? format = null) where T : INumber<T> =>
            entry.Show(number.ToString(format, CultureInfo.InvariantCulture) is not "-0" and var text ? text : "0");

        /// <summary>Reads a number as the machine writes them, or as the tools do; anything else marks the field.</summary>
        public bool TryRead<T>(string text, out T number) where T : struct, INumber<T>
        {
            var isNumber = T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out number)
                || T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
            entry.IsMarked = !isNumber || !T.IsFinite(number);
            return !entry.IsMarked;
        }
    }

    private static Node MarkOf(TextField entry) => entry.Node.Children.First(child => child.Name == MarkName);
}
