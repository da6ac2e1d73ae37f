class Main : Stage
{
    public void Run()
    {
        var velocity = new Vector2(1, 2);
        Position += velocity * 0.5f;
        Position = -Position * 2 + velocity * velocity / 4f;
        Say(Position);

        var copy = velocity;
        copy.X = 9;
        Anchor.Y += 3;
        var path = new Vector2[2];
        path[1].X++;
        Say(velocity + " " + copy + " " + Anchor + " " + path[1] + " " + new Vector2() { Y = 4 });
        Say(Position == Position);
        Say(TimeSpan.FromSeconds(90.0) - TimeSpan.FromSeconds(30.0) > TimeSpan.Zero);

        Say(Stage.NameOf(this) != "" && Guarded() == Secret);
        Say(Stage.Greet("a") + Greet("b", 3) + Describe() + Make<int>());
    }
}
