/*
 * Plays one flight at a time: ShowReward copies a cell's looks and calls Show, which grows the
 * copy at the centre, then shrinks and moves it at once, until Land reveals the cell. _isBusy is
 * true from start to landing, and PopupRaid polls it before going on to the next reward.
 */
namespace Quintar.Game.Shell.Raid;

/// <summary>Flies an enlarged copy of a reward from the middle of the screen into its cell.</summary>
public sealed class RaidRewardShower : Behaviour
{
    public Node _container = null!;
    public Node _particle = null!;
    public Image _imgBg = null!;
    public Image _imgBorder = null!;
    public Image _imgItemIcon = null!;
    public Label _txtAmount = null!;
    public RaidRewardCell? _targetTrans;

    /// <summary>Where it stands when made: each flight starts from there.</summary>
    public Vector3 _centerPosistion;
    public float _scaleNormalUpValue = 1;
    public float _scaleUpValue = 3;
    public float _scaleUpDuration = 0.2f;
    public float _scaleDownDuration = 0.2f;
    public bool _isBusy;

    protected override void OnCreated() => _centerPosistion = Node.LocalPosition;

    /// <summary>A keyboard's A replays the flight to the last cell, for trying the motion out.</summary>
    protected override void OnUpdate()
    {
        if (Input.Typed.Contains('a') || Input.Typed.Contains('A'))
            Show(false);
    }

    public void ShowReward(RaidRewardCell cell)
    {
        (_imgBg.Sprite, _imgBorder.Sprite, _imgItemIcon.Sprite) = (
            cell.GetCurrentBG(),
            cell.GetCurrentBorder(),
            cell.GetCurrentIcon()
        );
        _txtAmount.Text = cell.GetCurrentAmountText();
        _targetTrans = cell;
        Show(false);
    }

    /// <summary>
    /// Without force a call during a flight is ignored; with it the flight starts again from the
    /// centre. Before there is a target, neither does anything.
    /// </summary>
    public void Show(bool force)
    {
        if ((_isBusy && !force) || _targetTrans == null)
            return;

        _isBusy = true;
        // Kept in a local so that the landing reveals the cell this flight set out for, even if
        // _targetTrans changes meanwhile.
        var target = _targetTrans;
        Node.CancelTweens();
        // The last flight left the node on its cell, so position and scale are put back first.
        Node.LocalPosition = _centerPosistion;
        Node.LocalScale = new Vector2(_scaleNormalUpValue);
        _container.SetActive(true);
        _particle.SetActive(true);
        // With the default durations, 0.2 s of growth and 0.2 s of shrinking move, the cell is
        // revealed after about 0.4 s.
        Node.TweenScale(_scaleUpValue, _scaleUpDuration)
            .Eased(Ease.OutQuart)
            .Then(() =>
            {
                Node.TweenScale(_scaleNormalUpValue, _scaleDownDuration);
                Node.TweenMove(target.Node.Position, _scaleDownDuration).Then(() => Land(target));
            });
    }

    public bool IsBusy() => _isBusy;

    /// <summary>Does nothing.</summary>
    public void ForcePosition() { }

    void Land(RaidRewardCell target)
    {
        // The cell's content comes on before the copy goes off, so the reward does not blink out
        // between them.
        target.ShowAllUI(true);
        _isBusy = false;
        _container.SetActive(false);
        _particle.SetActive(false);
    }
}
