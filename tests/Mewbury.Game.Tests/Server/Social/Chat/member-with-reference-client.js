// A guild member who talks to the game's chat server through the reference Socket.IO client. Everything that happens
// is told on stdout, one JSON object a line; the member says "Hello 1", and after the server drops and comes back,
// "Hello 2", and leaves once both have come back to it.
const { io } = require("socket.io-client");

const [url, userid, key, room] = process.argv.slice(2);
const report = (event) => console.log(JSON.stringify(event));
const socket = io(url, { auth: { userid, key }, reconnectionDelay: 100, reconnectionDelayMax: 300 });
let connects = 0;

socket.io.on("open", () => {
  socket.io.engine.on("upgrade", (transport) => report({ event: "upgrade", transport: transport.name }));
});
socket.on("connect", () => {
  connects++;
  report({ event: "connect", connects });
  socket.emit("adduser", { username: "Ginger", room, userid, gtype: "1", lvl: "7" });
  socket.emit("sendchat", { data: `Hello ${connects}`, gtype: 0, lvl: 7, linenum: -1 });
});
socket.on("updatechat", (line) => {
  report({ event: "updatechat", line });
  if (line.userid !== userid || line.data !== `Hello ${connects}`) return;
  socket.emit("msgcount", { idx: String(line.idx) });
  socket.emit("sendhealthcheck");
  if (connects === 2) setTimeout(() => process.exit(0), 200);
});
socket.on("connect_error", (error) => {
  report({ event: "connect_error", message: error.message });
  if (process.argv.includes("--once")) process.exit(0);
});
socket.on("disconnect", (reason) => report({ event: "disconnect", reason }));
