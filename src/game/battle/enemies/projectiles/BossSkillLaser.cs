/*
 * Shows the eye glows first and, after a short delay, joins each beam from its start to a point
 * just above the castle's position. GolemUsedSkillLazerEyes starts or restarts the routine, which
 * switches the whole node off at its end; StopUsedSkillLazeEyes cuts it short.
 */
namespace Quintar.Game.Battle.Enemies.Projectiles;

/// <summary>Beams from a boss's eyes to the castle. They only look: the harm is done by what the boss throws.</summary>
public sealed class BossSkillLaser : Behaviour
{
    const float AimDelay = 0.1f;
    const float BeamSeconds = 3;
    static readonly Vector3 castleMark = new(0, 1, 0);

    public Node[] startBeam = [];

    /// <summary>One for each start.</summary>
    public Line[] fireBeam = [];
    public Node? fireBeamImpact;
    public CastleIngameController? _castle;

    Routine? beaming;

    public void GolemUsedSkillLazerEyes()
    {
        _castle = CastleIngameController.GetInstance();
        Node.SetActive(true);
        // The last run ended by switching off only the parent node, so its beams and impact are
        // still marked active and would reappear at once.
        HideAll();
        Restart(ref beaming, Beam());
    }

    public void StopUsedSkillLazeEyes()
    {
        beaming?.Stop();
        HideAll();
    }

    IEnumerator<Wait> Beam()
    {
        foreach (var start in startBeam)
            start.SetActive(true);
        yield return Wait.Seconds(AimDelay);

        // Without a castle the eyes still glow for the full time, with no beam or impact.
        if (_castle.Exists())
        {
            var target = _castle.Node.Position + castleMark;
            // Starts and beams pair up by index; whichever array is longer has its surplus left
            // out.
            for (int i = 0; i < fireBeam.Length && i < startBeam.Length; i++)
            {
                fireBeam[i].Join(startBeam[i].Point, new Vector2(target.X, target.Y));
                fireBeam[i].Node.SetActive(true);
            }

            fireBeamImpact?.Position = target;
            fireBeamImpact?.SetActive(true);
        }

        yield return Wait.Seconds(BeamSeconds);
        Node.SetActive(false);
    }

    void HideAll()
    {
        foreach (var start in startBeam)
            start.SetActive(false);
        foreach (var beam in fireBeam)
            beam.Node.SetActive(false);
        fireBeamImpact?.SetActive(false);
    }
}
