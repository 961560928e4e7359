namespace WorkFlow.SDK;

/// <summary>Whatever the native side sends its messages to.</summary>
public interface IinteractionEntity
{
    void ReceiveMessage(string json);
}
