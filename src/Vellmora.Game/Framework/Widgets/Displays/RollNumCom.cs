/// <summary>A roller that scrolls two rows like a reel, changing speed only as a row passes over the top.</summary>
public sealed class RollNumCom : BaseRollerCom
{
    public const float MAX_ROLL_SPEED = 800;
    public const int STOP_ID = 3;
    public const float NUM_HEIGHT = 50;

    private const string TextName = "TextNum";
    private const int RowCount = 2;

    /// <summary>The template of a row, with a text in its child "TextNum".</summary>
    public SceneObject prefab = null!;
    public eRollNumState currentState;

    /// <summary>
    /// Three steps span the range: 267, 534 and 800 going up, 533, 266 and 0 coming down. The stop
    /// relies on this count, so change it together with STOP_ID.
    /// </summary>
    private readonly float countedDecelerate = 267;
    private readonly List<SceneObject> textObjs = [];
    private float num_height;
    /// <summary>
    /// Differs from the first currentId, 0, so the first step of speed needs no passing row; at
    /// speed 0 none would ever pass.
    /// </summary>
    private int lastChangeSpeedId = -1;
    private int currentId;
    private float currentSpeed;
    private int selectedId;
    private bool canFinish;

    public override void SetRandOptions(Dictionary<string, float> dic)
    {
        // Must come first, as AddRow draws its texts from the options stored here.
        base.SetRandOptions(dic);
        currentState = eRollNumState.Start;
        AddRow(-num_height);
        AddRow(0);
    }

    public override void Select(Action<string>? cb, string? txt)
    {
        base.Select(cb, txt);
        canFinish = true;
    }

    protected override void OnCreate() => num_height = prefab.Rect.Height;

    protected override void OnUpdate()
    {
        var rise = currentSpeed * (Clock.RealDelta == 0 ? Clock.Delta : Clock.RealDelta);
        for (var i = textObjs.Count - 1; i >= 0; i--)
            Raise(textObjs[i], rise);
        if (currentId != lastChangeSpeedId)
            AdjustSpeed();
    }

    private static void Place(SceneObject row, float height, string text)
    {
        row.LocalPosition = new Vector3(0, height, 0);
        row.Child<UiText>(TextName).Text = text;
    }

    private void AddRow(float height)
    {
        var row = prefab.Copy(prefab.Parent);
        row.IsActive = true;
        row.LocalScale = Vector3.One;
        Place(row, height, UniformChoice());
        textObjs.Add(row);
    }

    private void Raise(SceneObject row, float rise)
    {
        var lap = RowCount * num_height;
        var height = row.LocalPosition.Y + rise;
        // Takes off whole laps after a long frame. With rows 50 high, 160 becomes 60, which is
        // still over the top, so the row is placed at -40 and counted once. A lap of 0 would loop
        // forever, hence the check.
        while (lap > 0 && height > 1.5f * num_height)
            height -= lap;

        if (height > num_height)
            Place(row, height - lap, PassOverTop());
        else
            row.LocalPosition = row.LocalPosition with { Y = height };
    }

    /// <summary>Counts a row that has passed the top, and answers the text with which it comes back.</summary>
    private string PassOverTop()
    {
        currentId++;
        if (currentState == eRollNumState.ReadyToStop)
            (currentState, selectedId) = (eRollNumState.StartToStop, currentId + STOP_ID);
        // If braking starts at pass 10, selectedId is 13 and the row of pass 11 gets the chosen
        // text. Pass 12 brings the speed to 0, with that row one place above the newest.
        var isLastInView = currentState == eRollNumState.StartToStop && currentId == selectedId - RowCount;
        return isLastInView ? selectedTxt : UniformChoice();
    }

    private void AdjustSpeed()
    {
        switch (currentState)
        {
            case eRollNumState.Start:
                // The exact comparison holds because Clamp returns the limit itself once a step
                // goes beyond it.
                if (ChangeSpeed(countedDecelerate) == MAX_ROLL_SPEED)
                    currentState = eRollNumState.WaitToStop;
                break;
            // Leaves lastChangeSpeedId alone, so after the next pass the wait is checked in every
            // frame until Select has been called. Braking then begins with the following pass.
            case eRollNumState.WaitToStop when canFinish:
                currentState = eRollNumState.ReadyToStop;
                break;
            case eRollNumState.StartToStop:
                if (ChangeSpeed(-countedDecelerate) == 0)
                    Stop();
                break;
        }
    }

    private float ChangeSpeed(float step)
    {
        // Marks this pass as used, which limits the reel to one step of speed until another row
        // goes over.
        lastChangeSpeedId = currentId;
        return currentSpeed = Math.Clamp(currentSpeed + step, 0, MAX_ROLL_SPEED);
    }

    private void Stop()
    {
        currentState = eRollNumState.Stop;
        onSelectCb?.Invoke(selectedTxt);
    }
}
