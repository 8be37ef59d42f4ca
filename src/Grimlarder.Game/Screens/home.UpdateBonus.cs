namespace Grimlarder.Game;

// The gift for a player whose save comes from an earlier version.
internal sealed partial class home
{
    public const int UpdateGift = 499;

    private Node _updateBonus = null!;

    private bool IsUpdateBonusWaiting => Prefs.GetInt(Keys.UpdateBonus) == manager.BonusWaiting;

    /// <summary>The coins and the mark that they were taken reach the save together; the count-up is only for show.</summary>
    public void updtae_claim_btn()
    {
        if (!IsUpdateBonusWaiting)
        {
            return;
        }

        Prefs.SetInt(Keys.UpdateBonus, manager.NoBonus);
        var before = AddCoins(UpdateGift) - UpdateGift;
        Sounds.PlayStar();
        Node["daily_particle"].Reshow();
        _updateBonus.Animator.SetBool(Ui.Exit, true);
        StartRoutine(updateBonus_exit);
        StartRoutine(updateBonus_anim(before));
    }

    private void OfferUpdateBonus()
    {
        if (IsUpdateBonusWaiting && !_updateBonus.Shown && !IsCovered)
        {
            _updateBonus.Show();
        }
    }

    private Routine updateBonus_exit()
    {
        yield return Wait.Seconds(0.3f);
        _updateBonus.Hide();
    }

    private Routine updateBonus_anim(int from)
    {
        Sounds.PlayStar();
        for (var step = 0; step <= 10; step++)
        {
            Manager.totalCash = from + 10 * step;
            yield return Wait.Seconds(0);
        }

        Manager.totalCash = Prefs.GetInt(Keys.TotalCash);
    }
}
