class Main : Stage
{
    int fired;

    public void Run()
    {
        var total = 0;
        Callback = new Action(() => { fired++; if (fired > 1) return; total += 10; });
        Fire(); Fire();

        var notes = new List<int>() { 1, 2, 3 };
        notes.ForEach((int note) => { total += note; });
        Say(fired + " " + total);

        Func<int, int, bool> later = (int a, int b) => { return a > b; };
        Func<int> answer = new Func<int>(() => { return 42; });
        Func<int, int> square = (int x) => { return x * x; };
        Say(later.Invoke(2, 1) + " " + answer.Invoke() + " " + square.Invoke(5));
    }
}
