namespace Skarnwardens.Adventure;

/// <summary>The cave's rest stop, offered after every tenth kill.</summary>
sealed class RestStopView : IllustratedWindow
{
    const float RewardWidth = 320;

    public readonly TextButton Continue = Theme.Button(Tone.Confirm, GameText.GoOn);
    public readonly TextButton Reward = Theme.Button(Tone.Gold, GameText.RestReward, Icons.Heart).Wide(RewardWidth);

    readonly Label saving = Theme.Heading(GameText.RestSaving);

    public RestStopView() : base(Illustration.Rest, GameText.NoticeTitle, GameText.RestStop)
    {
        Close.Active = false;
        saving.Size = Reward.Size;
        Content.Add(new Row { Spacing = Theme.WideGap }.With(Reward, Continue, saving));
    }

    /// <summary>While the run is being saved, a note stands in for the buttons.</summary>
    public bool IsSaving
    {
        get => saving.Active;
        set => (saving.Active, Continue.Active, Reward.Active) = (value, !value, !value);
    }
}
