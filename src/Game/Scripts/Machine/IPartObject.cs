namespace GameProject;

/// <summary>A piece that cares whether its part of the map is only previewed or bought.</summary>
public interface IPartObject
{
    void SetGhost();

    void Activate();
}
