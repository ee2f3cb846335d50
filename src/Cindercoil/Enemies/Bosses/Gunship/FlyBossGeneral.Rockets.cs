namespace Cindercoil.Enemies;

public abstract partial class FlyBossGeneral
{
    private const int Columns = 12;
    private const int OrderedRain = 10;
    private const int RocketsPerHealthLost = 10;

    /// <summary>Seconds from the launch to the rain, and between two rockets.</summary>
    public float timeSpawRocket = 2, timeRateSpaw = 0.5f;

    /// <summary>Grows with every launch, until a rain falls in order.</summary>
    public int numberRocket = OrderedRain;

    private readonly float[] localSpawBullet = new float[Columns];
    private int addNumberRocket;

    public void SetLocalSpawBullet()
    {
        for (var i = 0; i < Columns; i++)
            localSpawBullet[i] = parts.boundaryLeft.X + (parts.boundaryRight.X - parts.boundaryLeft.X) / (Columns - 1) * i;
    }

    public void SetSkill2() => skeAnim.Play(WeaponTrack, openSkill2, loop: false);

    public void SpawRocket()
    {
        var inOrder = HealthFraction > 0.7 || Chance.Play.Range(1, 101) < 50;
        if (inOrder)
            numberRocket = OrderedRain;
        After(timeRateSpaw, inOrder ? SequenceSpaw : RandomSpaw);
    }

    public void SequenceSpaw() => DropRocket(addNumberRocket + 1, SequenceSpaw);

    public void RandomSpaw() => DropRocket(Chance.Play.Range(1, Columns), RandomSpaw);

    private void LaunchRockets()
    {
        SetLocalSpawBullet();
        numberRocket += (int)((1 - HealthFraction) * RocketsPerHealthLost);
        addNumberRocket = 0;

        // A long rain can outlast a cycle, and would share its count with this one.
        CancelCalls(SequenceSpaw);
        CancelCalls(RandomSpaw);
        After(timeSpawRocket, SpawRocket);
    }

    private void DropRocket(int column, Action next)
    {
        if (addNumberRocket >= numberRocket)
            return;
        addNumberRocket++;
        PoolFlyBoss.Instance.rocket.ShowAt(new(localSpawBullet[column], parts.posSpawBullet.Y));
        After(timeRateSpaw, next);
    }
}
