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

    int Sections(int n)
    {
        switch (n)
        {
            case 0:
                n = 1;
                goto two;
            case 2:
            two:
                n += 10;
                break;
        }
        return n;
    }

    string Rounds(int n)
    {
        var said = "";
        switch (n)
        {
            case 1:
            one:
                var mark = "1";
                said += mark;
                if (said.Length > 4) break;
                goto two;
            case 2:
            two:
                said += "2";
                for (var i = 0; ; i++)
                    switch (i)
                    {
                        case 0: continue;
                        default: goto one;
                    }
        }
        return said;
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
        Say(Sections(0) + " " + Sections(2) + " " + Rounds(1) + " " + Rounds(2));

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
