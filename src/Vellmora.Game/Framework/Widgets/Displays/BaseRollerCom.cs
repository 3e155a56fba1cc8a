/// <summary>Runs through random texts until it is told to settle on one.</summary>
public abstract class BaseRollerCom : Component
{
    public List<Percentage> percents = [];

    protected Action<string>? onSelectCb;
    protected string selectedTxt = "";

    public virtual void SetRandOptions(Dictionary<string, float> dic) =>
        percents = [.. dic.Select(option => new Percentage(option.Key, option.Value))];

    /// <summary>Settles on a text, or on a weighted pick when none is given, and reports it once it shows.</summary>
    public virtual void Select(Action<string>? cb, string? txt)
    {
        onSelectCb = cb;
        selectedTxt = string.IsNullOrEmpty(txt) ? WeightedChoice() : txt;
    }

    protected string UniformChoice() => percents[Chance.Integer(0, percents.Count)].txt;

    private string WeightedChoice()
    {
        Dictionary<string, float> weights = [];
        foreach (var (txt, percent) in percents)
            weights[txt] = weights.GetValueOrDefault(txt) + percent;
        return RandomUtils.GetRand(weights);
    }
}
