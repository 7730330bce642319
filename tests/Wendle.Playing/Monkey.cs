namespace Wendle.Playing;

/// <summary>Taps and drags at random, during animations too. It keeps away only from what would leave or restart the chapter.</summary>
public sealed class Monkey(TestApp game, int seed)
{
    private readonly Random random = new(seed);

    public void FoolAbout(int gestures)
    {
        int scene = Scenes.Active.Index;
        for (int i = 0; i < gestures && Scenes.Active.Index == scene; i++)
        {
            var from = AnyPoint();
            if (EventSystem.HitTest(from) is [{ Node.Name: "confirm" or "quit" or "title" or "recall" }, ..])
                continue;

            switch (random.Next(5))
            {
                case 0:
                    game.Drag(from, AnyPoint(), steps: 1 + random.Next(6));
                    break;
                case 1:
                    game.Drag(new Vector2(random.Next(Screen.Width), 116), from, steps: 2 + random.Next(6));
                    break;
                default:
                    game.Tap(from);
                    break;
            }

            game.Step(random.Next(random.Next(4) == 0 ? 40 : 6));
        }
    }

    /// <summary>Mostly the middle of something that answers, since a blind tap seldom hits anything small.</summary>
    private Vector2 AnyPoint()
    {
        Node[] targets =
        [
            .. Scenes.Active.GetAll<Component>()
                .Where(component => component is Collider2D { IsRunning: true } or Control { IsRunning: true })
                .Select(component => component.Node).Where(Sight.IsVisible),
        ];
        return targets.Length > 0 && random.Next(5) > 0
            ? Sight.ScreenPointOf(targets[random.Next(targets.Length)]) + new Vector2(random.Next(-30, 30), random.Next(-30, 30))
            : new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
    }
}
