// A session server for the socket tests. It prints its port and then every event it hears, one JSON array a line.
// Each line it reads is an event to send to its clients, or ["drop"] to cut their lines.
import { createServer } from "node:http";
import { createInterface } from "node:readline";
import { Server } from "socket.io";

const http = createServer();
const io = new Server(http, { transports: ["websocket"] });
const print = (...line) => console.log(JSON.stringify(line));

io.on("connection", (socket) => {
  print("connection", { id: socket.id, session: socket.handshake.query.session ?? null });
  socket.onAny(print);
  socket.on("disconnect", (reason) => print("disconnect", reason));
  socket.on("init_session", ({ accessToken }) => {
    const token = accessToken ?? "secret+token";
    socket.emit("init_session", { accessToken: token, userInfo: { id: "me", properties: { echo: token } } });
  });
  socket.on("leader_board", ({ leaderBoardId }) =>
    socket.emit("leader_board", { leaderBoardId, userInfos: [{ id: "ada", rank: 1, properties: { score: "12.5" } }] }));
});

createInterface({ input: process.stdin })
  .on("line", (line) => {
    const [name, ...args] = JSON.parse(line);
    if (name === "drop") io.sockets.sockets.forEach((socket) => socket.conn.close());
    else io.emit(name, ...args);
  })
  .on("close", () => process.exit());

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
