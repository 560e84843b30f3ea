namespace _Core.Authoring;

/// <summary>Scraps of coloured paper that tumble down the screen, in real time.</summary>
internal static class Confetti
{
    private const int Scraps = 60;

    private static readonly Color[] Colors =
        [Theme.Coin, Theme.Ally, Theme.Healing, Theme.Danger, Color.Hex("#c89bff"), Color.White];

    public static void AddTo(Entity area)
    {
        // A stream of its own, since what is only for show must not change how a battle goes.
        var random = new Random(Scraps);
        for (int i = 0; i < Scraps; i++)
        {
            Image scrap = area.AddImage("ui/confetti");
            scrap.Color = Colors[i % Colors.Length];
            float across = (i + random.NextSingle()) / Scraps;
            Tumble(scrap, across, delay: random.NextSingle(), pace: 0.25f + 0.25f * random.NextSingle());
        }
    }

    /// <param name="delay">In screens of falling.</param>
    /// <param name="pace">In screens a second.</param>
    private static void Tumble(Image scrap, float across, float delay, float pace) => scrap.Posed(age =>
    {
        float fallen = MathF.Max(age * pace - delay, 0) % 1, turn = age * pace * 14 + delay * 40;
        scrap.At(new Vector2(across, 1.02f - 1.04f * fallen), 36 * MathF.Sin(turn / 2), 0);
        scrap.Transform.LocalAngles = new Vector3(0, 0, turn * 30);
        scrap.Transform.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(turn * 2), 1);
    });
}
