/*
 * TowerProcess redraws the beams in the frames of an active window, while FireLaser applies the
 * effect at the tower's action interval. Beam i follows entry i of _towerTargets, and beams are
 * added as places come into use.
 */
namespace _Core.Game.Defence;

public sealed partial class Building
{
    private const float LaserVolume = 0.025f;
    private const float BeamFlowPerAction = 2.5f;

    // One beam for each target place. They are only the picture; the damage comes with each action.
    private readonly List<LaserEffect> _towerLaserEffect = [];

    public void AddLaserEffect()
    {
        LaserEffect beam = LaserEffect.GetFromPool() ?? throw new InvalidOperationException("The scene has no beams.");
        beam.Setup(Transform, Config.LaserType, Config.TowerEffectOffset.Extend());
        // Process skips TowerProcess during the pause, so the end of the window has to hide the
        // beam.
        OnDurationEnd += beam.Hide;
        _towerLaserEffect.Add(beam);
    }

    public void TowerProcess()
    {
        if (Config.TowerActionStyle != TowerActionStyle.Laser)
            return;
        for (int place = 0; place < _towerTargets.Count; place++)
            LaserAnimation(place, _towerTargets[place] as Unit);
    }

    public void LaserAnimation(int i, Unit? target)
    {
        while (_towerLaserEffect.Count <= i)
            AddLaserEffect();
        LaserEffect beam = _towerLaserEffect[i];
        beam.Show(target.Exists());
        if (!target.Exists())
            return;

        // The beam stops at an obstacle, and FireLaser makes the same test to withhold the effect.
        CheckObstacle(target, out (Transform? Transform, Vector2 Offset) obstacle);
        beam.SetEnd(obstacle.Transform ?? target.Transform, obstacle.Offset.Extend());
        // Frequency is the time between actions: 0.5 gives a speed of 5.
        beam.SetSpeed(1 / Tower.Frequency * BeamFlowPerAction);
    }

    private void FireLaser(Unit target, int place)
    {
        SoundConfig sounds = SoundConfig.Required;
        if (place == 0)
            Platform.Sound.Play(sounds.LaserTower, SoundTrack.Sfx, LaserVolume, sounds.LaserTowerID);
        if (!CheckObstacle(target, out _))
            ApplyTowerAction(target);
        // Set even when an obstacle blocks the shot, so the window starts running down.
        _didAction = true;
    }
}
