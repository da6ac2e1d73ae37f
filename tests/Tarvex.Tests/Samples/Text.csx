class Main : Stage
{
    public void Run()
    {
        var accuracy = 93.456;
        var name = "Zuv";
        Say($"{accuracy:F1}% [{name,6}] [{name,-6}] {7:D3} {255,5:X}");
        Say($"{{{name}}} {{{{x}}}} a\tb \"q\" \u0041 \\n");
        Say($@"{name}\n ""q"" {{}}");
        Say($$"""{{name}} {x}""");
        Say(1 + "2");
        Say(1 + " up" + 1 + 2.5 + true + 'c' + Lane.Up);
        Say(1 + 2 + "3");

        var line = "";
        foreach (var word in "left,down,up".Split(','))
            line += word.Substring(0, 1).ToUpper() + word[1];
        Say(line + line.Length);
        Say(line == "LeDoUp");

        var text = new System.Text.StringBuilder() { Capacity = 99 };
        text.Append("a").Append(1);
        Say(text.ToString() + text.Capacity + string.Empty);
        Say(int.Parse("5") + string.Format("<{0}>", 6));
    }
}
