// What the client tells itself about its connection, through the same queue as the server's messages.
namespace ClientProto;

public sealed class NetConnectMessage : Message;

public sealed class NetDisConnectMessage : Message;
