using DiamondYears.Net.Protocol;

/// <summary>
/// The base of everything that travels on the game server's socket. A message's type id is the hash of its full name and its
/// keys are its properties in the order declared, so namespaces, names and order are all part of the wire format.
/// </summary>
public class Message
{
    /// <summary>Ties a reply to its request.</summary>
    public int UniId { get; set; }

    public virtual int MsgId => GetType() == typeof(Message) ? 0 : PolymorphicTypeMapper.IdOf(GetType());
}

/// <summary>Gives each message class its type id, as in <c>HeartBeat.MsgID</c>.</summary>
public static class MessageIds
{
    extension<T>(T) where T : Message
    {
        public static int MsgID => PolymorphicTypeMapper.IdOf(typeof(T));

        public static int Sid => PolymorphicTypeMapper.IdOf(typeof(T));
    }
}
