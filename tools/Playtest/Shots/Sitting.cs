using Vellmora.Desktop;

/// <summary>A tour in one language, of which every moment is pictured in every shape of window.</summary>
/// <param name="Pattern">The pictures' name, with places for the moment and the shape.</param>
public sealed record Sitting(Tour Tour, string Language, string Pattern)
{
    public static Sitting[] All =>
        [
            .. TownViews.Tours.Select(tour => new Sitting(tour, Tour.Languages[0], "{0}.{1}")),
            .. Tour.Languages.SelectMany(language =>
                PanelStates.Tours.Select(tour => new Sitting(tour, language, $"panel-{{0}}.{language}.{{1}}"))
            ),
        ];

    public IEnumerable<string> Names =>
        Tour.Moments.SelectMany(moment => WindowShape.All.Select(shape => NameOf(moment.Name, shape)));

    /// <summary>Plays as far as the last wanted picture. Those that are passed over do not change the others.</summary>
    public void Shoot(GameDriver game, Studio studio, string[] wanted, string folder)
    {
        var left = Names.Intersect(wanted).ToHashSet();
        foreach (var moment in Tour.Walk(game))
        {
            foreach (var shape in WindowShape.All)
            {
                shape.Apply(game);
                var name = NameOf(moment, shape);
                if (!left.Remove(name))
                    continue;
                studio.Shoot(Path.Combine(folder, $"{name}.png"), shape.Width, shape.Height);
                Console.WriteLine(name);
            }
            if (left.Count == 0)
                return;
        }
    }

    private string NameOf(string moment, WindowShape shape) => string.Format(Pattern, moment, shape.Name);
}
