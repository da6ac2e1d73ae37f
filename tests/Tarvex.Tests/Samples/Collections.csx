using System.Linq;

class Main : Stage
{
    public void Run()
    {
        var times = new List<int>() { 30, 10, 20 };
        times.Add(5);
        times.Sort();
        times[0] += 2;
        Say(times[1]++ + ++times[1]);
        Say(string.Join(",", times));
        Say(times.First() + times.Sum() + times.Count);
        Say(times.Where((int time) => { return time > 12; }).Count());
        Say(new List<float>() { 0.5f, 1f }.Sum());

        var scores = new Dictionary<string, int>() { { "a", 1 }, { "b", 2 } };
        var nested = new Dictionary<string, List<int>>() { ["all"] = times };
        scores["a"]--;
        int found;
        if (scores.TryGetValue("b", out found)) Say(found + nested["all"][3]);
        new KeyValuePair<int, List<int>>(1, times).Value[0] = 8;
        Say(times[0]);
        foreach (var pair in scores) Say(pair.Key + "=" + pair.Value);

        var grid = new int[2, 3];
        var next = 0;
        grid[1, next++]++;
        grid[1, 2] = 9;
        Say(grid[1, 0] + grid[1, 2] + grid.Length + next);
        Level = (byte)255;
        this.Level++;
        Say(Level);

        object boxed = times;
        Say(boxed is IEnumerable<int>); Say(boxed is IList); Say(boxed is string); Say(next is IComparable);
        Say(((IList)boxed).Count);
        boxed = null;
        Say(boxed is object);
        Say(typeof(List<int>) == times.GetType());
    }
}
