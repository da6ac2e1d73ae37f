class Early
{
    public static int Sum = Late.Value + Own;
    static int Own = 5;
    public static int Twice { get; set; } = Own * 2;
}

class Late
{
    public static int Value = Square(3);
    public static int Runs;
    static Late() { Runs++; }
    static int Square(int x) => x * x;
}

class Main : Stage
{
    static int start = 4;
    int lives = start + 1;

    public void Run()
    {
        Say(Early.Sum);
        Say(Early.Twice++ + Early.Twice);
        new Late(); new Late();
        Say(Late.Runs + " " + lives);
    }
}
