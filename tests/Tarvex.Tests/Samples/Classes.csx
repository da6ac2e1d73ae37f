class Fighter : IComparable
{
    public static int Spawned;
    protected int hp = Rules();
    public string Log = "";
    static int Rules() { return 10; }

    public Fighter() { Spawned++; Log += "base "; }
    public Fighter(int health) : this() { hp = health; }

    public bool Alive => hp > 0;
    public int Hp
    {
        get { var clamped = Math.Max(hp, 0); return clamped; }
        set => hp = value;
    }

    public virtual string Hit(int damage) { hp -= damage; return "ouch " + hp; }
    public int CompareTo(object other) => 0;
}

class Boss : Fighter
{
    public class Loot { public int Crystals = 3; }

    public string Name { get; }
    public Boss() { Log += "boss"; }
    public Boss(string name) : base(50) { Name = name; }
    public override string Hit(int damage) => base.Hit(damage / 2) + "!";
}

class Main : Stage
{
    static void Swap(ref int a, ref int b, out string note) { var t = a; a = b; b = t; note = "swapped"; }

    int Sum(int first, params int[] rest)
    {
        foreach (var each in rest) first += each;
        return first;
    }

    public void Run()
    {
        var hp = 4; var clamped = 1;
        var grunt = new Fighter() { Hp = 3 };
        grunt.Hp += hp;
        Say(grunt.Hit(9) + grunt.Alive + grunt.Hp + hp + clamped);

        var boss = new Boss("Anti");
        Say(boss.Name + boss.Hit(20) + boss.CompareTo("x"));
        Say(new Boss().Log + Fighter.Spawned);
        Say(boss is Fighter); Say(grunt is Boss); Say(boss is IComparable); Say(boss is IDisposable);
        Say(this is Stage); Say(boss is object); Say(hp is Fighter);

        var party = new Fighter[] { grunt, boss };
        party[0] = new Fighter(8);
        foreach (var member in party) Say(member.Hit(2));
        Say(party is Fighter[]);

        var anything = new List<object>() { 1 };
        anything[0] = boss;
        Say(anything[0] is Boss);

        var note = "";
        Swap(ref hp, ref clamped, out note);
        Say(note + hp + clamped + Sum(1) + Sum(1, 2, 3));
    }
}
