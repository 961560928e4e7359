namespace Tidewick.Game;

/// <summary>Keeps three gulls, and now and then lets one fly, or all three in a row with a louder call.</summary>
public sealed class BIRD_Spawner : Component
{
    const int Flock = 3;
    const float FirstTrySeconds = 5, TrySeconds = 25, FlockGapSeconds = 0.3f;

    public required ITemplate<BIRD_Behaviour> bird { get; init; }
    public required AudioSource audioSource { get; init; }
    public required SoundClip seagullSingle { get; init; }
    public required SoundClip SeagullMulti { get; init; }

    /// <summary>The birds waiting to fly, inactive.</summary>
    public List<BIRD_Behaviour> pooledBirds { get; } = [];

    public void PoolBird(BIRD_Behaviour bird)
    {
        pooledBirds.Add(bird);
        bird.Node.SetActive(false);
    }

    /// <summary>Sends the first waiting bird, if any.</summary>
    public void SpawnBird()
    {
        if (pooledBirds.Count == 0) return;
        var next = pooledBirds[0];
        pooledBirds.RemoveAt(0);
        next.Node.SetActive(true);
        next.underSurfaceFish.SetActive(true);
    }

    /// <summary>Half the tries send nothing, three in ten one bird, and two in ten a flock.</summary>
    public void TrySpawnBird()
    {
        var roll = Dice.Range(0, 10);
        if (roll < 5) return;
        SpawnBird();
        if (roll < 8)
        {
            audioSource.PlayOneShot(seagullSingle);
            return;
        }
        audioSource.PlayOneShot(SeagullMulti);
        this.RunAfterDelay(FlockGapSeconds, SpawnBird);
        this.RunAfterDelay(2 * FlockGapSeconds, SpawnBird);
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        if (pooledBirds.Count <= 2)
        {
            for (var i = 0; i < Flock; i++)
            {
                var copy = bird.Instantiate(Node);
                copy.spawner = this;
                pooledBirds.Add(copy);
            }
        }
        this.Repeat(FirstTrySeconds, TrySeconds, TrySpawnBird);
    }
}
