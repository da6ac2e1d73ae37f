using System.Threading;

class Main : Stage
{
    int Noise() { return -1; }

    int Careful()
    {
        try { return 1; }
        finally { Noise(); Say("finally"); }
    }

    void Deep(int depth)
    {
        var local = depth;
        try { if (depth == 0) Fail(); else Deep(depth - 1); }
        catch (FormatException) { Say("wrong"); }
        finally { Say("left " + local); }
    }

    public void Run()
    {
        Say(Careful());
        try { Deep(2); Say("never"); }
        catch (InvalidOperationException e) when (e.Message == "other") { Say("wrong"); }
        catch (InvalidOperationException e) when (Broken > 0) { Say("wrong"); }
        catch (Exception e) when (e is InvalidOperationException) { Say(e.Message); }

        try { Say(Broken); } catch (FormatException e) { Say(e.Message); }
        try { new List<int>(-1); } catch (ArgumentOutOfRangeException) { Say("constructor"); }
        try { Say(new List<int>()[0]); } catch (ArgumentOutOfRangeException) { Say("indexer"); }

        try
        {
            try { throw new Exception("first"); }
            catch { throw new ArgumentException("second"); }
            finally { Say("between"); }
        }
        catch (ArgumentException e) { Say(e.Message); }

        try { lock (Said) { Say(Monitor.IsEntered(Said)); Fail(); } }
        catch { Say(Monitor.IsEntered(Said)); }
    }
}
