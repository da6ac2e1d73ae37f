class Main : Stage
{
    int Fib(int n) => n < 2 ? n : Fib(n - 1) + Fib(n - 2);

    int FirstSquareOver(int limit)
    {
        for (var i = 0; ; i++)
            while (true)
            {
                if (i * i > limit) return i;
                break;
            }
    }

    public void Run()
    {
        int i; int j;
        for (i = 0, j = 6; i < j; i++, j--)
        {
            switch (i) { case 1: continue; }
            Say(i + ":" + j);
        }
        Say(Fib(12) + " " + FirstSquareOver(50));

        var tries = 0;
    again:
        var doubled = tries * 2;
        if (++tries < 3) { goto again; }
        Say(doubled);

        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 5; column++)
                try { if (row * column == 2) goto found; }
                finally { tries++; }
        Say("never");
    found: twice:
        Say(tries);
        if (tries++ < 11) goto twice;
        ;
    }
}
