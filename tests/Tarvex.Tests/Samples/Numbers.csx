class Main : Stage
{
    double ratio = 3;
    static float gain = 5;
    float Tempo { get; set; } = 7;

    float Whole() { return 1; }
    double Half(double x = 1) => x / 2;

    public void Run()
    {
        float f = 1;
        Say(f / 2);
        f = 3; Say(f / 2);
        var g = 0.5f; g = 5; Say(g / 2);
        ratio = 9; Say(ratio / 2);
        Say(gain / 2);
        Main.gain = 3; Say(gain / 2);
        Say(Tempo / 2);
        Tempo = 11; Say(Tempo / 2);
        Speed = 13; Say(Speed / 2);
        Say(Whole() / 2);
        Say(Half());
        for (double d = 1; d < 2; d++) Say(d / 4);
        foreach (float each in new int[] { 1, 3 }) Say(each / 2);

        int a; int b;
        a = b = 300;
        Say(a + b);
        Say((f = 1) / 4);
        Say((int)2.7); Say((int)-2.7f); Say((byte)a); Say((char)('a' + 1)); Say((float)7 / 2);
        Say((int)Lane.Up); Say((Lane)3); Say((decimal)2.5);
        Say(-7 / 2); Say(7.0 / 0); Say(1.5f + 2.0); Say(1 == 1.0); Say(+'a'); Say(0x10 + 0b11 + 1_000);
        var largest = int.MaxValue;
        Say(largest + 1);
        Say(sizeof(double) + default(int));
        Say(true & false | true);
    }
}
