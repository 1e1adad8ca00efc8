// A guild chat room served by the reference Socket.IO server, for the game's own client to talk to. It tells what it
// hears on stdout, one JSON object a line, echoes each line to the room, and drops the transport of a member who says
// "drop", so that the member must reconnect.
const http = require("http");
const { Server } = require("socket.io");

const report = (event) => console.log(JSON.stringify(event));
const server = http.createServer();
const io = new Server(server);
let index = 0;

io.on("connection", (socket) => {
  report({ event: "connection", auth: socket.handshake.auth, transport: socket.conn.transport.name });
  socket.conn.on("upgrade", (transport) => report({ event: "upgrade", transport: transport.name }));
  let member = null;
  const tell = (gtype, data, linenum) =>
    io.to(member.room).emit("updatechat", {
      username: member.username,
      data,
      userid: member.userid,
      gtype,
      lvl: Number(member.lvl),
      linenum,
      idx: ++index,
    });
  socket.on("adduser", (user) => {
    report({ event: "adduser", user });
    member = user;
    socket.join(user.room);
    tell(1, `${user.username} is here`, -1);
  });
  socket.on("sendchat", (message) => {
    report({ event: "sendchat", message });
    tell(message.gtype, message.data, message.linenum);
    if (message.data === "drop") setTimeout(() => socket.conn.close(), 100);
  });
  socket.on("msgcount", (count) => report({ event: "msgcount", count }));
  socket.on("sendhealthcheck", (...data) => report({ event: "sendhealthcheck", data: data.length }));
});
server.listen(0, "127.0.0.1", () => report({ event: "listening", port: server.address().port }));
