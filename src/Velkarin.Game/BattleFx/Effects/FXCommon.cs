namespace Velkarin.Game.BattleFx;

/// <summary>Where a spawned effect is put, relative to its <see cref="FXNode.parentNode"/>.</summary>
public enum SpawnMode
{
    ParentLinked,
    ParentPosition,
    ParentTransform,
    ParentPositionKeepRotation,
    ParentLinkedKeep,
}

/// <summary>How the struck actor takes a hit. A light one plays no reaction and starts no death.</summary>
public enum DamageClass
{
    light = -1,
    normal = 0,
    downAndUp = 1,
}

/// <summary>The settings that every effect has.</summary>
public struct FXCommon()
{
    public bool attachOnStart;
    public bool destroyOnDead;

    /// <summary>The class of the last hit.</summary>
    public DamageClass damageClass;
    public FatalityFX fatalityFX;
    public float autoDestroyTimeOut = 2;
    public float nextTurnDelay;
    public AudioClip? sndSpawn;
}
