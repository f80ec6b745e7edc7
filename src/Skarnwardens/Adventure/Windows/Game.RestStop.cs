namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public void ShowRelaxWind(bool show)
    {
        ShowPausing(obj.restStop, WindowState.Relax, show);
        if (show)
        {
            obj.restStop.IsSaving = true;
            SC.RequestRunSave();
            return;
        }
        GD.numKillAtRuin = 0;
        createCastleMob(false);
        RecordFightDuration();
    }

    void WireRestStop()
    {
        OnClick(obj.restStop.Continue, () => ShowRelaxWind(false));
        OnClick(obj.restStop.Reward, RelaxWindVideo);
    }

    /// <summary>Without videos the rest is granted at once; otherwise the ads manager says whether it was earned.</summary>
    void RelaxWindVideo()
    {
        obj.restStop.Reward.Active = false;
        if (GSave.noVideoAds == 1)
            addRelaxReward = true;
        else
            SC.AdsRedirect(AdCommand.Show, AdRewardTag.Relax, AdRewardTag.Relax);
    }
}
