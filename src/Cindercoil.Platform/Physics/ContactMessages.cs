namespace Cindercoil.Platform;

/// <summary>A collider of this object has begun to overlap another, and at least one of the two is a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Raised at every physics step of an overlap, from its first on.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>The overlap has ended, also because either collider was disabled or deactivated.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>This object's rigid body has struck something solid.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(RayHit hit);
}
