class Main : Stage
{
    const int Window = 125;
    static int best = 500;
    int score;
    int combo;
    float health = 1;

    string Rate(int lateMs)
    {
        var off = Math.Abs(lateMs);
        if (off <= Window) return "Sick";
        else if (off <= 150) return "Good";
        return off < 200 ? "Bad" : "Miss";
    }

    void Apply(string rating, int bonus = 5)
    {
        switch (rating)
        {
            default:
                combo = 0;
                health /= 2;
                break;
            case "Sick":
            case "Good":
                score += 100 * ++combo + bonus;
                health += 0.125f;
                break;
            case "Bad":
                score -= 50;
                return;
        }
        if (score > best && !(combo == 0)) best = score;
    }

    public void Run()
    {
        foreach (var late in new int[] { 0, -130, 20, 170, 400, 1 })
        {
            Apply(Rate(late));
            Say(combo + "x " + score + " " + health);
        }
        Say(Main.best);
    }
}
