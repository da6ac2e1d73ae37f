class Countdown
{
    public string Label = "";

    public IEnumerator From(int start)
    {
        while (start > 0) yield return Label + start--;
    }
}

class Main : Stage
{
    int Noise() { return -1; }

    IEnumerator Intro(int bars)
    {
        Say("begun");
        for (var bar = 0; bar < bars; bar++)
        {
            var beat = bar * 4;
            if (bar == 1) { yield return "fill"; continue; }
            else yield return beat;
            foreach (var letter in "ab")
                switch (letter)
                {
                    case 'a': yield return letter; yield return beat + 1; break;
                    case 'b': goto rest;
                    default: rest: lock (Said) yield return null; break;
                }
        }
    repeat:
        yield return bars;
        if (--bars > 1) goto repeat;
        yield break;
    }

    IEnumerator Guarded()
    {
        try { yield return 1; yield return 2; }
        finally { Say("cleaned up"); }
    }

    IEnumerator Forwarded() { return Guarded(); }

    public void Run()
    {
        var intro = Intro(3);
        Say("not yet");
        while (intro.MoveNext()) { Noise(); Say(intro.Current); }
        Say(intro.MoveNext());

        var one = new Countdown() { Label = "one" }.From(2);
        var two = new Countdown() { Label = "two" }.From(3);
        while (one.MoveNext() & two.MoveNext()) Say(one.Current + " " + two.Current);

        var whole = Forwarded();
        while (whole.MoveNext()) Say(whole.Current);
        var dropped = Guarded();
        dropped.MoveNext();
        ((IDisposable)dropped).Dispose();
        Say("end");
    }
}
